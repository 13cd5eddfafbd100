namespace Loopline.Content;

// Round shapes stand along y. With fewer than six sides they show their edges.
public sealed partial class Model
{
    /// <summary>A profile of (radius, height) turned about y. It faces outward where it climbs, and up where it narrows.</summary>
    public Model Lathe(Vector2[] profile, Paint paint, int sides = 12, bool faceted = false) =>
        Lathe(profile, (_, _) => paint, sides, faceted);

    public Model Lathe(Vector2[] profile, FacePaint paint, int sides = 12, bool faceted = false)
    {
        AddSurface(Turned(profile, sides), paint, closed: true, looped: false, faceted);
        return Commit();
    }

    /// <summary>A cylinder that stands on this place, without a bottom unless it is asked for.</summary>
    public Model Cylinder(float radius, float height, Paint paint, int sides = 12, float bevel = 0, bool bottom = false)
    {
        var outline = Outline.Circle(radius, sides);
        if (bottom)
        {
            AddPolygon(Level(outline, 0), -Vector3.Up, paint);
            Commit();
        }

        return Prism(outline, height, paint, bevel);
    }

    /// <summary>A cone that stands on this place, cut off if it is given a top radius. It has no bottom.</summary>
    public Model Cone(float radius, float height, Paint paint, int sides = 12, float topRadius = 0) =>
        Lathe([new(radius, 0), new(topRadius, height)], paint, sides).CapAt(height, topRadius, paint, sides);

    public Model Sphere(float radius, Paint paint, int sides = 10, bool faceted = false) =>
        Ellipsoid(radius, radius, radius, paint, sides, faceted);

    /// <summary>An ellipsoid of the three radii, centred on this place: about sides x (sides - 2) triangles.</summary>
    public Model Ellipsoid(float x, float y, float z, Paint paint, int sides = 10, bool faceted = false)
    {
        Scale(x, y, z).Lathe(Outline.Arc(1, -90, 90, Math.Max(2, (sides + 1) / 2)), paint, sides, faceted);
        return this;
    }

    /// <summary>The upper half of an ellipsoid, standing on this place.</summary>
    public Model Dome(float x, float y, float z, Paint paint, int sides = 10)
    {
        Scale(x, y, z).Lathe(Outline.Arc(1, 0, 90, Math.Max(2, (sides + 2) / 4)), paint, sides);
        return this;
    }

    /// <summary>A ring that lies flat, centred on this place.</summary>
    public Model Torus(float radius, float tubeRadius, Paint paint, int sides = 12, int tubeSides = 6)
    {
        var rings = Turned(Outline.Circle(tubeRadius, tubeSides).Moved(radius, 0), sides);
        AddSurface(rings, (_, _) => paint, closed: true, looped: true);
        return Commit();
    }

    /// <summary>A round bar between two points, open at its ends.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null)
    {
        At(from).Toward(to - from).Lathe([new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], paint, sides);
        return this;
    }

    private static Vector3[][] Turned(Vector2[] profile, int sides)
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (radius, height) = (profile[i].X, profile[i].Y);
            rings[i] = new Vector3[circle.Length];
            for (var side = 0; side < circle.Length; side++)
            {
                rings[i][side] = new Vector3(circle[side].X * radius, height, circle[side].Y * radius);
            }
        }

        return rings;
    }

    private Model CapAt(float height, float radius, Paint paint, int sides)
    {
        AddPolygon(Level(Outline.Circle(radius, sides), height), Vector3.Up, paint);
        return Commit();
    }
}
