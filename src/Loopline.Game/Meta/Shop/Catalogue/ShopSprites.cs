namespace Loopline.Game;

/// <summary>The shop's own pictures.</summary>
public sealed class ShopSprites
{
    /// <summary>Shown for an item that is neither owned nor previewed.</summary>
    public required Sprite QuestionSprite { get; init; }

    /// <summary>Shown for an item without art.</summary>
    public required Sprite NoThumbnail { get; init; }

    /// <summary>The background of each sub tab.</summary>
    public required IReadOnlyList<Sprite> SkySprites { get; init; }

    /// <summary>Pictures for the tabs, which the screen draws without.</summary>
    public IReadOnlyList<Sprite> TabSprites { get; init; } = [];
}
