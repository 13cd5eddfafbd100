namespace Loopline.Engine;

/// <summary>A band through world points that turns its face to the camera. The sprite's left edge lies at its start.</summary>
public abstract class RibbonRenderer : QuadRenderer
{
    public Sprite Sprite { get; init; } = Sprite.Blank;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public bool IsAdditive { get; init; }

    /// <summary>Its colour tints the band, and its texture scale repeats the sprite along it.</summary>
    public Material? Material { get; set; }

    private protected void EmitRibbon(QuadBatch batch, in Matrix4x4 eye, ReadOnlySpan<Vector3> points, float widthScale = 1)
    {
        var tint = Overrides?.Color ?? Material?.Color ?? Color.White;
        var scale = Material?.TextureScale ?? Vector2.One;
        QuadCorner left = default, right = default;
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var share = (float)i / (points.Length - 1);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, eye.Z.AsVector3()).Normalized * (float.Lerp(StartWidth, EndWidth, share) * widthScale / 2);
            var color = QuadBatch.Premultiply(Color.Lerp(StartColor, EndColor, share) * tint, IsAdditive);
            var nextLeft = new QuadCorner(points[i] - side, new Vector2(share, 0) * scale, color);
            var nextRight = new QuadCorner(points[i] + side, new Vector2(share, 1) * scale, color);
            if (i > 0)
            {
                AddRepeating(batch, new Quad(Sprite.Texture, left, nextLeft, nextRight, right));
            }

            (left, right) = (nextLeft, nextRight);
        }
    }

    // Sprites do not wrap, so the quad is cut wherever the next copy of the sprite begins.
    private static void AddRepeating(QuadBatch batch, in Quad quad)
    {
        var (start, end) = (quad.A.Uv.X, quad.B.Uv.X);
        for (var copy = MathF.Floor(start); copy < end && start < end; copy++)
        {
            var (from, to) = (MathF.Max(start, copy), MathF.Min(end, copy + 1));
            batch.Add(new Quad(
                quad.Texture, Cut(quad.A, quad.B, from), Cut(quad.A, quad.B, to), Cut(quad.D, quad.C, to), Cut(quad.D, quad.C, from)));

            QuadCorner Cut(QuadCorner a, QuadCorner b, float u)
            {
                var t = (u - start) / (end - start);
                return new QuadCorner(Vector3.Lerp(a.Position, b.Position, t), a.Uv with { X = u - copy }, Vector4.Lerp(a.Color, b.Color, t));
            }
        }
    }
}
