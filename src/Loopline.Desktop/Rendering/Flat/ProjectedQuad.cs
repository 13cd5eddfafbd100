namespace Loopline.Desktop;

/// <summary>Where a quad lies in a view.</summary>
internal readonly struct ProjectedQuad(in Quad quad, in View view)
{
    /// <summary>A quad that was fitted to the window may miss its edge by this share, through rounding.</summary>
    private const float ROUNDING = 1e-4f;

    /// <summary>The corners in clip space, a row each.</summary>
    public Matrix4x4 Corners { get; } = Matrix4x4.Create(Point(quad.A), Point(quad.B), Point(quad.C), Point(quad.D)) * view.WorldToClip;

    public bool IsOutside
    {
        get
        {
            var lanes = Matrix4x4.Transpose(Corners);
            return Vector4.GreaterThanAll(lanes.X, lanes.W) || Vector4.LessThanAll(lanes.X, -lanes.W)
                || Vector4.GreaterThanAll(lanes.Y, lanes.W) || Vector4.LessThanAll(lanes.Y, -lanes.W);
        }
    }

    /// <summary>Holds for an upright quad, whose corners run clockwise from its top left.</summary>
    public bool FillsWindow
    {
        get
        {
            var lanes = Matrix4x4.Transpose(Corners);
            var edge = lanes.W * (1 - ROUNDING);
            return Vector4.GreaterThanOrEqualAll(lanes.X * new Vector4(-1, 1, 1, -1), edge)
                && Vector4.GreaterThanOrEqualAll(lanes.Y * new Vector4(1, 1, -1, -1), edge);
        }
    }

    /// <summary>Pixels per unit of the texture, along the less stretched of the quad's sides. Always a positive number.</summary>
    public float ScaleOf(in Quad quad)
    {
        var across = PixelsTo(Corners.Y) / ((quad.B.Uv - quad.A.Uv) * quad.Texture.Size).Length();
        var down = PixelsTo(Corners.W) / ((quad.D.Uv - quad.A.Uv) * quad.Texture.Size).Length();
        return float.MaxNumber(float.MinNumber(float.MinNumber(across, down), 1000), 0.001f);
    }

    private static Vector4 Point(in QuadCorner corner) => new(corner.Position, 1);

    private float PixelsTo(Vector4 corner) => ((corner / corner.W - Corners.X / Corners.X.W).AsVector2() * Screen.Size / 2).Length();
}
