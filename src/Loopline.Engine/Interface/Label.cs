namespace Loopline.Engine;

/// <summary>Rich text in a rectangle of a canvas: wrapped, fitted and outlined.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private readonly TextLayout layout = new();

    /// <summary>May hold <c>size</c>, <c>color</c>, <c>b</c> and <c>i</c> tags.</summary>
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Strip(Text);

    internal override void Emit(QuadBatch batch, Color tint) =>
        layout.Emit(batch, Transform.DrawMatrix, Rect.Rect, Text, Style, Color * tint);
}
