/*
 * Raises, by watched videos, the tier of car that ADD CAR buys. When the scene starts the button
 * is revealed, or hidden until a floor upgrade unlocks it and the intro panel is handed Reveal to
 * call. A finished video goes through Process, which moves the counter and tier saved in
 * PrefManager, and UpdateFields then copies that saved state to the icons, the counter and the ADD
 * CAR button. No copy of it is kept here, so saving must come before UpdateFields.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The pieces of the car-tier button.</summary>
public sealed record CarTierView
{
    /// <summary>Its object is shown and hidden, so the behaviour stands on another one.</summary>
    public required Button Button { get; init; }

    public required Image NextTierIcon { get; init; }

    public required Label Counter { get; init; }

    /// <summary>On the ADD CAR button: the tier that it buys.</summary>
    public required Image CurrentTierIcon { get; init; }
}

/// <summary>The car-tier button: enough videos raise the tier of the cars that ADD CAR buys.</summary>
public sealed class UpgradeAddWagonButton(UpgradeButton addWagonButton, CarTierView view) : Behaviour
{
    private const int DEFAULT_VIDEOS_PER_TIER = 3;
    private const float POP_SECONDS = 0.3f;

    private static WagonCapacity AddWagonLevel => (WagonCapacity)PrefManager.GetWagonLevel;

    private static bool IsUnlocked =>
        RemoteManager.Instance.AddWagonUpgradeButtonStatus
        && ActionManager.UnlockedFloorLevel() >= RemoteManager.Instance.AddWagonUpgradeButtonStartLevel;

    /// <summary>
    /// The funnel entry for the current tier holds the count in wagonCashEarnAmount; a tier without
    /// an entry needs 3 videos.
    /// </summary>
    private static int VideosNeeded =>
        RemoteManager.Instance.AddWagonUpgradeRWCountFunnel.FirstOrDefault(entry => entry.wagonCapacity == AddWagonLevel)
            ?.wagonCashEarnAmount ?? DEFAULT_VIDEOS_PER_TIER;

    protected override void OnStart()
    {
        view.Button.Clicked += OnClick;
        if (IsUnlocked)
        {
            Reveal();
            return;
        }

        // A tier that was raised while the button was on keeps until the button is back.
        addWagonButton.WagonCapacity = WagonCapacity.Tier1;
        view.Button.SceneObject.SetActive(false);
        view.CurrentTierIcon.SceneObject.SetActive(false);
        ActionManager.OnUpgradeProcessComplete += OnUpgradeProcessComplete;
    }

    private void OnUpgradeProcessComplete(UpgradeType type)
    {
        if (type == UpgradeType.Floor && IsUnlocked)
        {
            // Unsubscribing first keeps a later floor upgrade from opening the intro panel again.
            ActionManager.OnUpgradeProcessComplete -= OnUpgradeProcessComplete;
            ActionManager.OpenWagonUpgradeIntroPanel?.Invoke(Reveal, (RectTransform)view.Button.Transform);
        }
    }

    private void Reveal()
    {
        view.CurrentTierIcon.SceneObject.SetActive(true);
        view.Button.Transform.PopIn(view.Button.Transform.LocalScale, POP_SECONDS);
        // Comes last because it decides whether the button shows at all: at the highest tier it is
        // hidden again, while the tier icon on ADD CAR stays.
        UpdateFields();
    }

    private void UpdateFields()
    {
        var sprites = VantrelManagers.Instance.SpriteManager!;
        var hasNextTier = !VantEnum.IsMaxLevelWagon(AddWagonLevel);
        addWagonButton.WagonCapacity = AddWagonLevel;
        view.CurrentTierIcon.Sprite = sprites.GetWagonIconSprite(AddWagonLevel);
        view.Button.SceneObject.SetActive(hasNextTier);
        if (hasNextTier)
        {
            view.NextTierIcon.Sprite = sprites.GetWagonIconSprite(AddWagonLevel.Next());
            view.Counter.Text = $"{PrefManager.GetWagonRWCounter}/{VideosNeeded}";
        }
    }

    private void OnClick() => RewardedVideo.Show(EventMessageType.upgrade_panel, on => view.Button.IsInteractive = on, OnVideoEnded);

    private void OnVideoEnded(bool finished)
    {
        // An unfinished video changes neither counter nor tier, but is still reported below.
        if (finished)
        {
            Process();
        }

        AnalyticsHub.Instance.UIRWButtonEvent(EventMessageType.add_wagon_upgrade_button, finished);
    }

    private void Process()
    {
        var watched = PrefManager.GetWagonRWCounter + 1;
        // With 3 needed and 2 already saved, this video makes 3, so the tier rises and the count
        // restarts at 0. VideosNeeded depends on the saved tier, so it must be compared before
        // SetWagonLevel.
        if (watched >= VideosNeeded)
        {
            PrefManager.SetWagonLevel((int)AddWagonLevel.Next());
            watched = 0;
        }

        PrefManager.SetWagonRWCounter(watched);
        UpdateFields();
    }
}
