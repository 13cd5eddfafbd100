namespace Loopline.Content;

/// <summary>The widgets that every screen is built from. Each starts in its parent's middle; see <see cref="WidgetPlacement"/>.</summary>
public static partial class Theme
{
    /// <summary>Enough to cover a window five times as wide as it is tall, or as tall as it is wide.</summary>
    public const float ANY_WINDOW = 10_000;

    /// <summary>An empty rectangle of a fixed size.</summary>
    public static RectTransform Group(Transform parent, string name, float width = 0, float height = 0, bool active = true) =>
        RectTransform.Create(name, parent, active).Place(Anchor.Center, Vector2.Zero, new Vector2(width, height));

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static RectTransform Sheet(Transform parent, string name, bool active = true) => RectTransform.Create(name, parent, active).Fill();

    /// <summary>A sprite stretched or sliced to a size.</summary>
    public static Image Image(Transform parent, Sprite sprite, float width = 0, float height = 0) =>
        Group(parent, sprite.Name + "Image", width, height).SceneObject.Add(new Image(sprite));

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(Transform parent, Sprite sprite, float size)
    {
        var image = Image(parent, sprite, size, size);
        image.KeepsAspect = true;
        return image;
    }

    public static Label Label(Transform parent, string text, TextStyle style, float width = 0, float height = 0) =>
        Group(parent, "Label", width, height).SceneObject.Add(new Label(style, text));

    /// <summary>Dims the whole window, also beside the canvas's column, and stops the pointer.</summary>
    public static Image Backdrop(Transform parent) => Image(parent, Sprite.Blank, ANY_WINDOW, ANY_WINDOW).Tinted(Ink.Dim).Blocking();

    /// <summary>The backdrop of a popup, which fades in whenever the popup is shown.</summary>
    public static Image Dimmer(Transform parent)
    {
        var backdrop = Backdrop(parent);
        backdrop.SceneObject.Add(new Dimming(backdrop));
        return backdrop;
    }

    /// <summary>Shades the window's top or bottom edge, to calm the world behind what stands there.</summary>
    public static Image Scrim(Transform parent, Vector2 edge, float depth, float strength) =>
        Image(parent, Surfaces.Fade, ANY_WINDOW, depth).Tinted(Tone.Blue.Deep.WithAlpha(strength))
            .At(edge, 0, edge == Anchor.Top ? -depth / 2 : depth / 2).Tilted(edge == Anchor.Top ? 0 : 180);

    /// <summary>Framed paper under a title ribbon. Content keeps 60 from the sides, 130 from the top and 90 from the bottom.</summary>
    public static PopupPanel Popup(Transform parent, string title, float width, float height, Tone? frame = null, Tone? ribbon = null)
    {
        var sheet = Image(parent, Surfaces.Panel(frame ?? Tone.Blue), width, height).Blocking();
        var banner = Ribbon(sheet.Rect, title, width - 130, ribbon ?? Tone.Orange).At(Anchor.Top, 0, -30);
        return sheet.SceneObject.Add(new PopupPanel(sheet, banner));
    }

    public static Plate Ribbon(Transform parent, string title, float width, Tone tone) =>
        Lettered(Image(parent, Surfaces.Ribbon(tone), width, 170), title, TextStyles.Title.On(tone), new Edges(86, 12, 86, 48));

    /// <summary>A figure on a dark capsule, with an icon over its left end.</summary>
    public static Pill Pill(Transform parent, Sprite icon, string text, float width, float height)
    {
        var face = Image(parent, Surfaces.Pill, width, height);
        var picture = Icon(face.Rect, icon, height * 1.2f).At(Anchor.Left, height * 0.35f, 0);
        var label = Label(face.Rect, text, TextStyles.Outlined(height * 0.52f)).Filling(new Edges(height, 0, height * 0.3f, 0));
        return face.SceneObject.Add(new Pill(face, label, picture));
    }

    /// <summary>A word or a number on a small coloured capsule.</summary>
    public static Plate Badge(Transform parent, string text, Tone tone, float width, float height = 56) =>
        Lettered(
            Image(parent, Surfaces.Badge(tone), width, height), text, TextStyles.Outlined(height * 0.58f).On(tone), new Edges(10, 0, 10, 5));

    public static Image Card(Transform parent, Tone tone, float width, float height) => Image(parent, Surfaces.Card(tone), width, height);

    /// <summary>A sunken area on a popup's paper.</summary>
    public static Image Well(Transform parent, float width, float height) => Image(parent, Surfaces.Rounded, width, height).Tinted(Ink.Sand);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(Transform parent, float size, Color color)
    {
        var rays = Image(parent, Surfaces.Rays, size, size).Tinted(color);
        rays.SceneObject.Add(new Turning(degreesPerSecond: -14));
        return rays;
    }

    /// <summary>A bobbing hand whose fingertip is the returned point. It points up, or that many degrees anticlockwise.</summary>
    public static RectTransform PointingHand(Transform parent, float degrees = 25, float size = 190)
    {
        var tip = Group(parent, "Hand");
        var arm = Group(tip, "Arm");
        Icon(arm, Icons.Hand, size).At(size * 0.09f, -size * 0.47f);
        arm.SceneObject.Add(new Bobbing(new Vector2(0, -size * 0.2f), seconds: 0.8f));
        tip.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        return tip;
    }

    private static Plate Lettered(Image face, string text, TextStyle style, Edges margin) =>
        face.SceneObject.Add(new Plate(face, Label(face.Rect, text, style).Filling(margin)));
}
