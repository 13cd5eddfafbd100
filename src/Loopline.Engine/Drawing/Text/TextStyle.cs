namespace Loopline.Engine;

/// <summary>How a text is set. One that is too large for its box shrinks until it fits.</summary>
/// <param name="Font">The typeface.</param>
/// <param name="Size">The height of an em.</param>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The ink outside <c>color</c> tags.</summary>
    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; }

    /// <summary>In ems, up to <see cref="Glyph.WIDEST_OUTLINE"/>.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the text a second copy of its outline lies, in ems.</summary>
    public float Drop { get; init; }

    /// <summary>Where the text sits in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks long lines at spaces.</summary>
    public bool Wraps { get; init; }

    public float LineSpacing { get; init; } = 1;
}
