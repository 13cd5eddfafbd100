namespace Loopline.Game;

/// <summary>The shop's tints. Every table holds one colour for each sub tab.</summary>
public sealed class ShopColors
{
    public required Color[] thumbnailColors;
    public required Color[] noThumbnailColors;
    public required Color[] moneyUIColor;
    public required Color[] tabColors;
    public Color[] platformColor = [];

    /// <summary>The opacity of the picture of an item that is shown but not owned.</summary>
    public float PreviewAlpha { get; init; } = 0.45f;

    /// <summary>The background of the item cells.</summary>
    public Color GetThumbnailColor(int subTab) => thumbnailColors[subTab];

    /// <summary>The tint of the picture of an item without art.</summary>
    public Color GetNoThumbnailColor(int subTab) => noThumbnailColors[subTab];

    public Color GetPlatformColor(int subTab) => platformColor[subTab];

    public Color GetMoneyUIColor(int subTab) => moneyUIColor[subTab];

    public Color GetTabColor(int subTab) => tabColors[subTab];
}
