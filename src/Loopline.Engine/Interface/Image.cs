/*
 * Draws a sprite as quads in the rectangle of its object. Emit settles the sprite, the colour and
 * the area, then picks one of three ways: EmitPie for a partial Fill, EmitSliced for a sprite with
 * a border, or else a single stretched quad. The helpers take the colour already tinted and
 * premultiplied.
 */
namespace Loopline.Engine;

/// <summary>A tinted sprite: stretched, sliced when the sprite has a border, or cut like a pie.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>Without one the image is a plain rectangle of its colour.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that shows, clockwise from twelve o'clock.</summary>
    public float Fill { get; set; } = 1;

    internal override void Emit(QuadBatch batch, Color tint)
    {
        var sprite = Sprite ?? Sprite.Blank;
        var color = QuadBatch.Premultiply(Color * tint);
        var area = Rect.Rect;
        // Past this point the area has a positive size, so the fit in EmitSliced cannot become 0 /
        // 0 on an axis without borders.
        if (color.W <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area doubles to 200 by 100,
        // centred.
        if (KeepsAspect)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        // A partial fill comes before the border, so a bordered sprite is then stretched, not
        // sliced.
        if (Fill < 1)
        {
            EmitPie(batch, sprite, area, color);
        }
        else if (sprite.Border != default)
        {
            EmitSliced(batch, sprite, area, color);
        }
        else
        {
            batch.Add(sprite.Texture, Transform.DrawMatrix, area, Engine.Rect.Unit, color);
        }
    }

    /// <summary>
    /// One fit serves both axes: borders of 20 and 20 in a width of 30 give 0.75, so each takes 15.
    /// An axis without borders divides to infinity, which the minimum ignores.
    /// </summary>
    private void EmitSliced(QuadBatch batch, Sprite sprite, Rect area, Vector4 color)
    {
        var (left, top, right, bottom) = sprite.Border;

        // Corners that do not fit shrink evenly, so that they stay round.
        var fit = MathF.Min(1, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        ReadOnlySpan<float> xs = [area.X, area.X + left * fit, area.Max.X - right * fit, area.Max.X];
        // Listed from the top down, because y points up while v grows downward; Rect.Between puts
        // the corners back in order.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * fit, area.Y + bottom * fit, area.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / sprite.Size.Y, 1 - bottom / sprite.Size.Y, 1];
        var space = Transform.DrawMatrix;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Engine.Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var uv = Engine.Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                // Cells are empty where a border is 0 or the corners use up the whole length.
                if (cell.Width > 0 && cell.Height > 0)
                {
                    batch.Add(sprite.Texture, space, cell, uv, color);
                }
            }
        }
    }

    private void EmitPie(QuadBatch batch, Sprite sprite, Rect area, Vector4 color)
    {
        var space = Transform.DrawMatrix;
        // Each quad covers up to a quarter turn, with its middle point on the area's corner. At a
        // Fill of 0.3 the second quad has middle and end both at 0.3, leaving a triangle.
        for (var start = 0f; start < Fill; start += 0.25f)
        {
            var (middle, end) = (MathF.Min(start + 0.125f, Fill), MathF.Min(start + 0.25f, Fill));
            batch.Add(new Quad(sprite.Texture, Corner(Anchor.Center), Rim(start), Rim(middle), Rim(end)));
        }

        QuadCorner Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            // Dividing by the larger component pushes the circle's point out to the square's edge:
            // an eighth of a turn gives the share (1, 1).
            return Corner(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        QuadCorner Corner(Vector2 share) =>
            new(Vector3.Transform(new Vector3(area.At(share), 0), space), new Vector2(share.X, 1 - share.Y), color);
    }
}
