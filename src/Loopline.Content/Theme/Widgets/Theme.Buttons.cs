namespace Loopline.Content;

public static partial class Theme
{
    /// <summary>A wide chunky button with an icon at the left of its caption; green unless a tone is given.</summary>
    public static ThemedButton PrimaryButton(
        Transform parent, string name, string caption, Sprite icon, Tone? tone = null, float width = 560, float height = 170)
    {
        var face = Pressable(parent, name, width, height);
        var iconSize = (height - 30) * 0.74f;
        var picture = Icon(face.Rect, icon, iconSize).At(Anchor.Left, 30 + iconSize / 2, Surfaces.FACE_RISE);
        var style = TextStyles.Outlined(MathF.Max(30, height * 0.34f));
        var label = Label(face.Rect, caption, style).Filling(new Edges(iconSize + 36, 8, 34, 8 + 2 * Surfaces.FACE_RISE));
        return Finish(face, Surfaces.Button, tone ?? Tone.Green, picture, label);
    }

    /// <summary>The button of a reward that is paid for by watching a video.</summary>
    public static ThemedButton VideoButton(
        Transform parent, string caption, string name = "WatchVideo", float width = 560, float height = 170) =>
        PrimaryButton(parent, name, caption, Icons.Video, Tone.Orange, width, height);

    /// <summary>A round button, blue unless a tone is given. A caption hangs over its lower edge.</summary>
    public static ThemedButton RoundButton(
        Transform parent, string name, Sprite icon, Tone? tone = null, float size = 130, string caption = "")
    {
        var face = Pressable(parent, name, size, size);
        var picture = Icon(face.Rect, icon, size * 0.58f).At(0, size * 0.055f);
        return Finish(face, Surfaces.RoundButton, tone ?? Tone.Blue, picture, Footer(face, caption));
    }

    /// <summary>A square button for the edges of the screen: a large icon over a small caption.</summary>
    public static ThemedButton TileButton(Transform parent, string name, string caption, Sprite icon, Tone? tone = null, float size = 140)
    {
        var face = Pressable(parent, name, size, size);
        var picture = Icon(face.Rect, icon, size * 0.66f).At(0, size * 0.17f);
        var label = Label(face.Rect, caption, TextStyles.Small with { Size = 29, Drop = 0 }, size - 20, 40).At(0, size * -0.27f);
        return Finish(face, Surfaces.Tile, tone ?? Tone.Blue, picture, label);
    }

    /// <summary>The red cross, on the top right corner of its parent.</summary>
    public static ThemedButton CloseButton(Transform parent) =>
        RoundButton(parent, "Close", Icons.Close, Tone.Red, 120).At(Anchor.TopRight, -40, -40);

    /// <summary>The quiet way out of an offer. It reads on paper and on the backdrop.</summary>
    public static ThemedButton NoThanksButton(Transform parent, string caption = "NO THANKS") =>
        PrimaryButton(parent, "NoThanks", caption, Icons.Close, Tone.Grey, 400, 116);

    private static Image Pressable(Transform parent, string name, float width, float height) =>
        Group(parent, name, width, height).SceneObject.Add(new Image()).Blocking();

    private static Label Footer(Image face, string caption) =>
        Label(face.Rect, caption, TextStyles.Small with { Size = 30, Outline = 0.15f }, face.Rect.Size.X + 24, 40).At(Anchor.Bottom, 0, 24);

    private static ThemedButton Finish(Image face, Func<Tone, Sprite> surface, Tone tone, Image icon, Label caption)
    {
        var button = face.SceneObject.Add(new Button());
        return face.SceneObject.Add(new ThemedButton(button, face, surface, icon, caption) { Tone = tone });
    }
}
