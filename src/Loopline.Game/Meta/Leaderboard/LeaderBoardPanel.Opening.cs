/*
 * Shows and hides the panel for the HUD button, for a visit, and by itself after the floor upgrade
 * that unlocks the leaderboard. Openings go through Open and closings through Close, which keep
 * the RunningOffers entry in step with what is shown. Input is off while the panel grows or flies,
 * and only the end of Open's animation turns it on again.
 */
namespace Loopline.Game;

// Opening and closing. The first close flies the panel into its button, to show where it lives.
public sealed partial class LeaderBoardPanel
{
    private const string PKEY_LEADER_BOARD_ACTIVATED = "LeaderBoardActivated";
    private const float FIRST_OPENING_DELAY = 0.5f;
    private const float GROW_SECONDS = 0.45f;

    public void SetActivePanel(bool isActive)
    {
        if (isActive)
        {
            Open();
        }
        else
        {
            Close(null);
        }
    }

    public void OnOpenButtonClick()
    {
        SetActivePanel(true);
        AnalyticsHub.Instance.LeaderBoardButtonEvent(false);
    }

    /// <summary>Closes the panel and sets off to a user's station.</summary>
    internal void Visit(MetroStationType station, string userName, int rank)
    {
        // On the very first close the visit waits for the flight to end; later ones start at once.
        Close(() => ActionManager.OnNeighbourVisitStatusChanged?.Invoke(station, userName, rank, CallbackStatus.Start));
        AnalyticsHub.Instance.LeaderBoardButtonEvent(true);
    }

    private void OnUpgradeProcessComplete(UpgradeType upgrade)
    {
        if (upgrade != UpgradeType.Floor || !IsUnlocked)
        {
            return;
        }

        // Unsubscribed before the delay, so that another floor upgrade cannot queue a second
        // opening.
        ActionManager.OnUpgradeProcessComplete -= OnUpgradeProcessComplete;
        After(FIRST_OPENING_DELAY, () => Foreground.WhenClear(this, () =>
        {
            Open();
            parts.Hand.SetActive(true);
        }));
    }

    private void Open()
    {
        SetInteractive(false);
        RunningOffers.Add(RWButtonType.LeaderBoard);
        Show(true);
        parts.Panel.Transform.PopIn(Vector3.One, GROW_SECONDS).OnComplete(() => SetInteractive(true));
    }

    private void Close(Action? then)
    {
        parts.Hand.SetActive(false);
        SetInteractive(false);
        if (Preferences.HasKey(PKEY_LEADER_BOARD_ACTIVATED))
        {
            Finish();
            return;
        }

        // Set before the flight, so that a later close skips it even if this one is cut short.
        Preferences.SetInt(PKEY_LEADER_BOARD_ACTIVATED, 1);
        parts.Panel.Transform.FlyInto(parts.OpenButton.Transform, () =>
        {
            Finish();
            parts.UnlockEffect.Play();
        });

        void Finish()
        {
            // Runs before the removal: a visit adds its own RunningOffers entry during this call,
            // which leaves no gap between panel and visit.
            then?.Invoke();
            RunningOffers.Remove(RWButtonType.LeaderBoard);
            Show(false);
        }
    }

    private void Show(bool isOpen)
    {
        parts.BackGround.SceneObject.SetShown(isOpen);
        parts.Panel.SceneObject.SetShown(isOpen, parts.Panel.Transform);
        parts.OpenButton.SceneObject.SetActive(!isOpen);
    }

    private void SetInteractive(bool isInteractive) => parts.Panel.IsInteractive = parts.BackGround.IsInteractive = isInteractive;
}
