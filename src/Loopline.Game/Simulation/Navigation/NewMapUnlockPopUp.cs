namespace Loopline.Game;

/// <summary>Slides out to tell at which floor the next station unlocks, and back again.</summary>
/// <param name="popUp">Rests where it is placed.</param>
/// <param name="unlockInfoText">Its text.</param>
/// <param name="moveAmount">How far it slides to the right, in canvas units.</param>
public sealed class NewMapUnlockPopUp(RectTransform popUp, Label unlockInfoText, float moveAmount) : Behaviour
{
    private const float SLIDE_SECONDS = 0.4f;
    private const float READING_SECONDS = 1.5f;

    private Vector2? defaultPos;
    private Tween? slide;

    public void ShowPopUp(int unlockLevel)
    {
        var rest = defaultPos ??= popUp.AnchoredPosition;
        unlockInfoText.Text = $"UNLOCKS AT\n<color=#3A97C9><size=50>EXPAND {unlockLevel}</color></size>";
        slide?.Kill();
        popUp.AnchoredPosition = rest;
        slide = new Sequence(popUp.SceneObject)
            .Then(popUp.SlideTo(rest + Vector2.UnitX * moveAmount, SLIDE_SECONDS).Eased(Ease.OutBack))
            .Then(popUp.SlideTo(rest, SLIDE_SECONDS).Eased(Ease.OutBack).Delayed(READING_SECONDS));
    }
}
