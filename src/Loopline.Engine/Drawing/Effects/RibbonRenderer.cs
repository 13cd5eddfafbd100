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

    private protected void EmitRibbon(QuadBatch batch, in Matrix4x4 eye, ReadOnlySpan<Vector3> points, float widthScale = 1)
    {
        QuadCorner left = default, right = default;
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var share = (float)i / (points.Length - 1);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, eye.Z.AsVector3()).Normalized * (float.Lerp(StartWidth, EndWidth, share) * widthScale / 2);
            var color = QuadBatch.Premultiply(Color.Lerp(StartColor, EndColor, share) * (Overrides?.Color ?? Color.White), IsAdditive);
            var nextLeft = new QuadCorner(points[i] - side, new Vector2(share, 0), color);
            var nextRight = new QuadCorner(points[i] + side, new Vector2(share, 1), color);
            if (i > 0)
            {
                batch.Add(new Quad(Sprite.Texture, left, nextLeft, nextRight, right));
            }

            (left, right) = (nextLeft, nextRight);
        }
    }
}
