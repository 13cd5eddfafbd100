namespace Loopline.Desktop;

/// <summary>
/// The box of the world, seen from the sun, that the shadow map covers. It stays put while it holds the view,
/// and then moves by whole texels, so that shadows do not shimmer as the camera glides.
/// </summary>
internal sealed class ShadowFrame
{
    public const int TEXELS = 1280;

    private const float DEPTH = 1000;
    private const float SLACK = 1.1f;
    private const float LOOSEST = 1.7f;
    private const float SIZES_PER_DOUBLING = 4;

    private Matrix4x4 worldToSun;
    private Bounds box;

    /// <summary>To the map's texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelSize => box.Size.X / TEXELS;

    /// <summary>Covers as much of the view as lies within <paramref name="seen"/>.</summary>
    public void Fit(in View view, in Bounds seen, Vector3 toSun)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(-toSun, Vector3.UnitY)));
        var needed = Needed(view, seen, turn);
        var side = MathF.Max(1, MathF.Max(needed.Size.X, needed.Size.Y));
        var keepsSize = box.Size.X >= side && box.Size.X <= side * LOOSEST;
        if (keepsSize && turn == worldToSun && box.Including(needed) == box)
        {
            return;
        }

        side = keepsSize ? box.Size.X : MathF.Pow(2, MathF.Ceiling(MathF.Log2(side * SLACK) * SIZES_PER_DOUBLING) / SIZES_PER_DOUBLING);
        var texel = side / TEXELS;
        worldToSun = turn;
        box = Bounds.Around(Vector3.Round(needed.Center / texel) * texel, new Vector3(side, side, DEPTH));
        WorldToMap = turn * Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);
    }

    public bool Holds(in Bounds bounds) => box.Overlaps(bounds.Transformed(worldToSun));

    private static Bounds Needed(in View view, in Bounds seen, in Matrix4x4 turn)
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        var all = seen.Transformed(turn);
        var slice = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var clip = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            var near = Vector4.Transform(new Vector4(clip, -1, 1), clipToWorld);
            var far = Vector4.Transform(new Vector4(clip, 1, 1), clipToWorld);
            var (from, to) = (near.AsVector3() / near.W, far.AsVector3() / far.W);
            slice = slice.Including(Vector3.Transform(AtHeight(from, to, seen.Min.Y), turn));
            slice = slice.Including(Vector3.Transform(AtHeight(from, to, seen.Max.Y), turn));
        }

        return new Bounds(Vector3.Clamp(slice.Min, all.Min, all.Max), Vector3.Clamp(slice.Max, all.Min, all.Max));
    }

    private static Vector3 AtHeight(Vector3 from, Vector3 to, float height) =>
        Vector3.Lerp(from, to, from.Y == to.Y ? 1 : Math.Clamp((height - from.Y) / (to.Y - from.Y), 0, 1));
}
