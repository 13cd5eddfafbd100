namespace Loopline.Engine;

/// <summary>Rich text in the world, centred in its object's x-y plane and read from the -z side.</summary>
/// <param name="style">Sizes are in font units, of which <see cref="UnitSize"/> gives the length.</param>
/// <param name="box">The room that the text is fitted into, in the object's own units.</param>
public sealed class WorldText(TextStyle style, Vector2 box) : QuadRenderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = Color.White;

    /// <summary>The length of one font unit in the object's own units.</summary>
    public float UnitSize { get; init; } = 0.05f;

    public override void Emit(QuadBatch batch, in Matrix4x4 eye)
    {
        var size = box / UnitSize;
        layout.Emit(batch, Matrix4x4.CreateScale(UnitSize) * Transform.DrawMatrix, new Rect(-size / 2, size), Text, Style, Color);
    }
}
