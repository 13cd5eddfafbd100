using Vantrel;

namespace Loopline.Game;

/// <summary>A tab of the shop. When chosen it moves to <paramref name="activeAnchorPos"/>, swells and turns opaque.</summary>
/// <param name="shopType">The tab.</param>
/// <param name="buyTypes">One for each of its sub tabs.</param>
/// <param name="button">Rests where it is placed.</param>
/// <param name="image">Its face.</param>
/// <param name="activeAnchorPos">Its anchored position while it is chosen.</param>
public sealed class TabButton(ShopType shopType, IReadOnlyList<BuyType> buyTypes, Button button, Image image, Vector2 activeAnchorPos)
{
    private const float ACTIVE_SCALE = 1.05f;

    private readonly Vector2 initialPos = image.Rect.AnchoredPosition;
    private readonly Vector3 initialScale = image.Rect.LocalScale;
    private readonly float alpha = image.Color.A;

    public ShopType ShopType => shopType;

    public IReadOnlyList<BuyType> BuyTypes => buyTypes;

    public Button Button => button;

    public void SetChosen(bool isChosen)
    {
        image.Rect.SlideTo(isChosen ? activeAnchorPos : initialPos, SubTabButton.MOVE_SECONDS).Linear().OnFixedStep();
        image.Rect.ScaleTo(initialScale * (isChosen ? ACTIVE_SCALE : 1), SubTabButton.MOVE_SECONDS).Linear().OnFixedStep();
        image.SetColorAlpha(isChosen ? 1 : alpha);
    }
}

/// <summary>A sub tab of the shop, which rests where it is placed and moves to <paramref name="activeAnchorPos"/> when chosen.</summary>
public sealed class SubTabButton(Button button, Vector2 activeAnchorPos)
{
    internal const float MOVE_SECONDS = 0.2f;

    private readonly Vector2 initialPos = ((RectTransform)button.Transform).AnchoredPosition;

    public Button Button => button;

    public void SetChosen(bool isChosen) =>
        ((RectTransform)button.Transform).SlideTo(isChosen ? activeAnchorPos : initialPos, MOVE_SECONDS).Linear().OnFixedStep();
}
