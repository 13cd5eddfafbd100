namespace Loopline.Game;

/// <summary>What lies over the world. Whatever opens by itself asks here first, so that popups take turns.</summary>
public static class Foreground
{
    /// <summary>No popup, screen, video or cloud is showing. An offer that is merely counting down is none of those.</summary>
    public static bool IsClear => IsClearFor(RWButtonType.None);

    /// <summary>Runs <paramref name="open"/> at once if the foreground is clear, and otherwise in the frame in which it clears.</summary>
    /// <param name="owner">The wait ends with its object.</param>
    /// <param name="open">Opens the popup.</param>
    /// <param name="own">The entry that the popup holds in the running-offer registry while it waits, if any.</param>
    public static void WhenClear(Behaviour owner, Action open, RWButtonType own = RWButtonType.None) => owner.Run(Await(open, own));

    private static IEnumerable<Wait> Await(Action open, RWButtonType own)
    {
        while (!IsClearFor(own))
        {
            yield return Wait.Frame;
        }

        open();
    }

    private static bool IsClearFor(RWButtonType own)
    {
        var registered = PlayerController.Instance!.CurrentActiveOffers;
        for (var i = 0; i < registered.Count; i++)
        {
            if (registered[i] != own && registered[i] != TimerController.Instance?.Running)
            {
                return false;
            }
        }

        // The settings and a video stand time still.
        return Time.Scale > 0 && IntroductionPanelController.Instance?.IsOpen != true && CameraMovement.Instance?.IsInClouds != true;
    }
}
