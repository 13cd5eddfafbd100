namespace Loopline.Content;

/// <summary>The blue ground with turning rays that the logo stands on, in any window.</summary>
public static class BrandCard
{
    public static Color Ground => Tone.Blue.Shade;

    public static void Build(Transform parent)
    {
        Theme.Image(parent, Sprite.Blank, Theme.ANY_WINDOW, Theme.ANY_WINDOW).Tinted(Ground);
        Light(parent);
    }

    public static void Light(Transform parent) => Theme.Sunburst(parent, 2600, Tone.Blue.Light.WithAlpha(0.75f)).At(0, 220);
}
