namespace Vantrel;

/// <summary>Lists an atlas's sprites.</summary>
public static class SpriteAtlasExt
{
    public static Sprite[] GetSprites(this SpriteAtlas self) => [.. self.Sprites];
}
