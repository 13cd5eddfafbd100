namespace Loopline.Desktop;

/// <summary>
/// The box of the world, seen from the sun, that the shadow map covers. It stays put while it holds the view,
/// and then moves by whole texels across the sun's rays, so that shadows do not shimmer as the camera glides and a map drawn
/// before can be moved along with it.
/// </summary>
internal sealed class ShadowFrame
{
    public const int TEXELS = 1280;

    public const float DEPTH = 1000;
    private const float SLACK = 1.1f;
    private const float LOOSEST = 1.7f;
    private const float SIZES_PER_DOUBLING = 4;

    private MapPlace place;
    private Bounds box;

    /// <summary>To the map's texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public MapPlace Place => place;

    public float TexelSize => place.Side / TEXELS;

    /// <summary>Covers as much of the view as lies within <paramref name="seen"/>.</summary>
    public void Fit(in View view, in Bounds seen, Vector3 toSun)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(-toSun, Vector3.UnitY)));
        var needed = Needed(view, seen, turn);
        var side = MathF.Max(1, MathF.Max(needed.Size.X, needed.Size.Y));
        var keepsSize = place.Side >= side && place.Side <= side * LOOSEST;
        var keepsSun = turn == place.Turn;
        if (keepsSize && keepsSun && box.Including(needed) == box)
        {
            return;
        }

        side = keepsSize ? place.Side : MathF.Pow(2, MathF.Ceiling(MathF.Log2(side * SLACK) * SIZES_PER_DOUBLING) / SIZES_PER_DOUBLING);
        var texel = side / TEXELS;
        var corner = Vector2.Round(needed.Center.AsVector2() / texel) - new Vector2(TEXELS / 2);

        // Along the rays the box is far deeper than the world, so it keeps its depths while they hold what is needed.
        var keepsDepths = keepsSize && keepsSun && needed.Min.Z >= place.Near && needed.Max.Z <= place.Near + DEPTH;
        var near = keepsDepths ? place.Near : MathF.Round(needed.Center.Z / texel) * texel - DEPTH / 2;
        place = new MapPlace(turn, side, (int)corner.X, (int)corner.Y, near);
        box = new Bounds(new Vector3(corner * texel, near), new Vector3((corner + new Vector2(TEXELS)) * texel, near + DEPTH));
        WorldToMap = turn * Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);
    }

    /// <summary>
    /// How many texels across the map has moved since it lay at <paramref name="before"/>, or null if it has turned, grown, shrunk
    /// or changed its depths, or has left all that it held there.
    /// </summary>
    public (int X, int Y)? MovedSince(in MapPlace before)
    {
        var (x, y) = (place.X - before.X, place.Y - before.Y);
        var isAcross = (before.Turn, before.Side, before.Near) == (place.Turn, place.Side, place.Near);
        return isAcross && Math.Abs(x) < TEXELS && Math.Abs(y) < TEXELS ? (x, y) : null;
    }

    public bool Holds(in Bounds bounds) => place.Holds(bounds);

    /// <summary>The texels of the map that <paramref name="bounds"/> covers, seen from the sun, as far as the map reaches.</summary>
    public MapTexels TexelsOf(in Bounds bounds)
    {
        var seen = bounds.Transformed(place.Turn);
        var texel = box.Size.X / TEXELS;
        var (from, to) = ((seen.Min - box.Min) / texel, (seen.Max - box.Min) / texel);
        return new(Clamp(from.X), Clamp(from.Y), Clamp(MathF.Ceiling(to.X)), Clamp(MathF.Ceiling(to.Y)));

        static int Clamp(float texels) => (int)Math.Clamp(MathF.Floor(texels), 0, TEXELS);
    }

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

/// <summary>Where a shadow map lies: its turn toward the sun, the side of its box, the texel of its corner and its nearest depth.</summary>
internal readonly record struct MapPlace(Matrix4x4 Turn, float Side, int X, int Y, float Near)
{
    public bool Holds(in Bounds bounds)
    {
        var texel = Side / ShadowFrame.TEXELS;
        var corner = new Vector3(X * texel, Y * texel, Near);
        return new Bounds(corner, corner + new Vector3(Side, Side, ShadowFrame.DEPTH)).Overlaps(bounds.Transformed(Turn));
    }
}

/// <summary>A rectangle of a map's texels, from its left and bottom edges up to its right and top ones.</summary>
internal readonly record struct MapTexels(int Left, int Bottom, int Right, int Top)
{
    private const int SIDE = ShadowFrame.TEXELS;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>The band of columns, then the band of rows, that a map moved by <paramref name="texels"/> has newly taken in.</summary>
    public static (MapTexels Columns, MapTexels Rows) TakenInBy((int X, int Y) texels) => (
        new MapTexels(texels.X > 0 ? SIDE - texels.X : 0, 0, texels.X > 0 ? SIDE : -texels.X, SIDE),
        new MapTexels(0, texels.Y > 0 ? SIDE - texels.Y : 0, SIDE, texels.Y > 0 ? SIDE : -texels.Y));

    public bool Meets(in MapTexels other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    /// <summary>The smallest rectangle that holds both.</summary>
    public MapTexels Including(in MapTexels other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>Reaches this many texels further on each side, within the map.</summary>
    public MapTexels Widened(int texels) => IsEmpty ? this : new(
        Math.Max(Left - texels, 0), Math.Max(Bottom - texels, 0), Math.Min(Right + texels, SIDE), Math.Min(Top + texels, SIDE));
}
