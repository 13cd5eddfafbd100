namespace Loopline.Engine;

/// <summary>Sprites that belong together.</summary>
public sealed record SpriteAtlas(IReadOnlyList<Sprite> Sprites);
