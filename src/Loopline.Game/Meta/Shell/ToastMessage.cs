/*
 * Turns each message raised on ActionManager into one run of a single label: slide up, stay, hide.
 * A new message cancels whichever stage is under way and starts again from the bottom.
 */
namespace Loopline.Game;

/// <summary>Shows a short message that rises and goes, on real time. It stands on an object that stays active.</summary>
public sealed class ToastMessage(RectTransform toast, Label toastMessageText) : Behaviour
{
    private const float RISE = 200;
    private const float RISE_SECONDS = 0.5f;
    private const float STAY_SECONDS = 0.5f;

    /// <summary>
    /// Read once at construction, so a toast cut off halfway up does not shift the start of the
    /// next.
    /// </summary>
    private readonly Vector2 defaultToastPos = toast.AnchoredPosition;
    private Tween? rise;
    private Routine? toastTimer;

    public void Message(string toastInfo)
    {
        // Without both stops, the previous toast's timer could hide the new one early.
        rise?.Kill();
        toastTimer?.Stop();
        toastMessageText.Text = toastInfo;
        toast.AnchoredPosition = defaultToastPos;
        toast.SceneObject.SetActive(true);
        rise = toast.SlideTo(defaultToastPos + Vector2.UnitY * RISE, RISE_SECONDS).Linear().Unscaled()
            .OnComplete(() => toastTimer = Run(Close()));
    }

    protected override void OnCreate() => ActionManager.ShowToastMessage += Message;

    private IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(STAY_SECONDS);
        toast.SceneObject.SetActive(false);
    }
}
