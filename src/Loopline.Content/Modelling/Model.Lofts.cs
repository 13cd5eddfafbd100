namespace Loopline.Content;

public sealed partial class Model
{
    /// <summary>A solid over closed rings of equally many points, which may run either way round.</summary>
    public Model Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool capped = true, bool faceted = false) =>
        Loft(rings, (_, _) => paint, capped, faceted);

    /// <summary>A loft painted face by face. Each cap takes the paint of side 0 of the band beside it.</summary>
    public Model Loft(IReadOnlyList<Vector3[]> rings, FacePaint paint, bool capped = true, bool faceted = false)
    {
        var winding = 0f;
        for (var i = 1; i < rings.Count; i++)
        {
            winding += Vector3.Dot(AreaOf(rings[i - 1]) + AreaOf(rings[i]), CenterOf(rings[i]) - CenterOf(rings[i - 1]));
        }

        var lastBand = rings.Count - 2;
        var reversed = winding > 0;
        FacePaint inOrder = reversed ? (ring, side) => paint(lastBand - ring, side) : paint;
        AddSurface(reversed ? [.. rings.Reverse()] : rings, inOrder, closed: true, looped: false, faceted);
        if (capped)
        {
            var onward = reversed ? 1 : -1;
            AddPolygon(rings[0], -onward * AreaOf(rings[0]).Normalized, paint(0, 0), faceted);
            AddPolygon(rings[^1], onward * AreaOf(rings[^1]).Normalized, paint(lastBand, 0), faceted);
        }

        return Commit();
    }

    /// <summary>An open sheet over rows of points. Seen from its front, rows go up and points run to the right.</summary>
    public Model Sheet(IReadOnlyList<Vector3[]> rows, FacePaint paint, bool faceted = false)
    {
        AddSurface(rows, paint, closed: false, looped: false, faceted);
        return Commit();
    }

    /// <summary>An outline (its y along z) raised from this place, with a bevel round its top and no bottom.</summary>
    public Model Prism(Vector2[] outline, float height, Paint paint, float bevel = 0, Paint? top = null)
    {
        var crown = Level(bevel > 0 ? outline.Inset(bevel) : outline, height);
        Vector3[][] rings = bevel > 0 ? [Level(outline, 0), Level(outline, height - bevel), crown] : [Level(outline, 0), crown];
        Loft(rings, paint, capped: false);
        AddPolygon(crown, Vector3.Up, top ?? paint);
        return Commit();
    }

    /// <summary>An upright outline given a thickness along z, centred on this place, with a bevel round both faces.</summary>
    public Model Plate(Vector2[] outline, float thickness, Paint paint, float bevel = 0)
    {
        var half = thickness / 2;
        var face = bevel > 0 ? outline.Inset(bevel) : outline;
        Vector3[][] rings = bevel <= 0 ? [Level(face, -half), Level(face, half)]
            : bevel >= half ? [Level(face, -half), Level(outline, 0), Level(face, half)]
            : [Level(face, -half), Level(outline, bevel - half), Level(outline, half - bevel), Level(face, half)];
        Turn(x: -90).Loft(rings, paint);
        return this;
    }

    /// <summary>A side view (its x along z) given a thickness along x: a fin, a ramp, the cheek of a stair.</summary>
    public Model Profile(Vector2[] outline, float thickness, Paint paint, float bevel = 0)
    {
        Turn(y: -90).Plate(outline, thickness, paint, bevel);
        return this;
    }

    /// <summary>A closed section (x to the right of travel, y up) carried upright along a path.</summary>
    public Model Sweep(Vector2[] section, IReadOnlyList<Vector3> path, Paint paint, bool looped = false)
    {
        if (!looped)
        {
            return Loft(Carry(section, path, looped), paint);
        }

        var anticlockwise = Outline.SignedArea(section) > 0;
        AddSurface(Carry(anticlockwise ? [.. section.Reverse()] : section, path, looped), (_, _) => paint, closed: true, looped);
        return Commit();
    }

    /// <summary>An open section carried upright along a path. Drawn from left to right, it faces up.</summary>
    public Model Ribbon(Vector2[] section, IReadOnlyList<Vector3> path, FacePaint paint, bool looped = false, bool faceted = false)
    {
        AddSurface(Carry(section, path, looped), paint, closed: false, looped, faceted);
        return Commit();
    }

    /// <summary>A round tube along a path, which tapers evenly if it is given an end radius.</summary>
    public Model Tube(IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 6, float? endRadius = null)
    {
        var section = Outline.Circle(1, sides);
        var rings = new Vector3[path.Count][];
        var up = Vector3.Up;
        for (var i = 0; i < rings.Length; i++)
        {
            // Each ring leans on the one before, so that the tube does not twist where it climbs straight up.
            var facing = Quaternion.Looking(HeadingAt(path, i, looped: false), up);
            up = Vector3.Transform(Vector3.Up, facing);
            rings[i] = Placed(section, path[i], facing, float.Lerp(radius, endRadius ?? radius, i / (rings.Length - 1f)));
        }

        return Loft(rings, paint);
    }

    private void AddSurface(IReadOnlyList<Vector3[]> rings, FacePaint paint, bool closed, bool looped, bool faceted = false)
    {
        var refines = finish.IsRefined && !faceted;
        new Surface(writer, refines ? Rounding.Refine(rings, closed, looped) : rings, closed, looped, finish.IsSoft)
            .Write(refines ? (ring, side) => paint(ring / 2, side / 2) : paint, faceted);
    }

    private static Vector3[][] Carry(Vector2[] section, IReadOnlyList<Vector3> path, bool looped) =>
        [.. path.Select((point, i) => Placed(section, point, Quaternion.Looking(HeadingAt(path, i, looped), Vector3.Up), 1))];

    private static Vector3[] Placed(Vector2[] section, Vector3 center, Quaternion facing, float scale) =>
        Array.ConvertAll(section, point => center + Vector3.Transform(new Vector3(point * scale, 0), facing));

    private static Vector3 HeadingAt(IReadOnlyList<Vector3> path, int i, bool looped)
    {
        var before = looped ? (i + path.Count - 1) % path.Count : Math.Max(i - 1, 0);
        var after = looped ? (i + 1) % path.Count : Math.Min(i + 1, path.Count - 1);
        return (path[after] - path[i]).Normalized + (path[i] - path[before]).Normalized;
    }

    private static Vector3 CenterOf(Vector3[] ring)
    {
        var sum = ring[0];
        for (var i = 1; i < ring.Length; i++)
        {
            sum += ring[i];
        }

        return sum / ring.Length;
    }
}
