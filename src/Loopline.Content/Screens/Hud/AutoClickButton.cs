namespace Loopline.Content;

/// <summary>The video button for automatic taps, below the left edge's pinned offers. It hides itself while its switch is off.</summary>
public static class AutoClickButton
{
    private const int ROW = 4;

    public static void Build(Transform parent)
    {
        var slot = EdgeSlot.Left(parent, "AutoClickSlot", ROW);
        var button = Theme.TileButton(slot, "AutoClick", "AUTO", Icons.Hand, OfferTones.Of(RWButtonType.AutoTapOffer), Hud.TILE);
        Theme.Icon(button.Transform, Icons.Video, 48).At(Anchor.TopLeft, 12, -18).Tilted(10);
        button.SceneObject.Add(new AutoClickRWButton());
    }
}
