/*
 * Checks modelled solids by calculation: Solids pairs each description with the volume known from
 * geometry, and the theory measures the built mesh against it. A second test checks where shading
 * starts.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class ModelTests
{
    private static readonly Paint White = Color.White;
    /// <summary>
    /// An L of area 3, so a prism 2 deep holds 6 and a plate 1 thick holds 3.
    /// </summary>
    private static readonly Vector2[] Hook = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));
    private static readonly Vector3[] Round = [.. Outline.Circle(5, 48).Select(point => new Vector3(point.X, 0, point.Y))];

    /// <summary>
    /// Volumes follow the usual formulas: the ellipsoid is 4/3 π · 1 · 2 · 3 = 8π, and the looped
    /// sweep is its section of 1 times the path of 5τ.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Describe, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(1, 2, 3, White), 6),
        ["bevelled box"] = (model => model.Box(1, 2, 3, White, bevel: 0.05f), 6),
        ["mirrored blocks"] = (model => model.Mirrored().At(2, 0, 0).Block(1, 2, 3, White, bevel: 0.05f), 12),
        ["concave prism"] = (model => model.Prism(Hook, 2, White), 6),
        ["concave plate drawn clockwise"] = (model => model.Plate([.. Hook.Reverse()], 1, White, bevel: 0.02f), 3),
        ["ellipsoid"] = (model => model.Ellipsoid(1, 2, 3, White, sides: 48), 8 * MathF.PI),
        ["cone"] = (model => model.Cone(1, 3, White, sides: 48), MathF.PI),
        ["torus"] = (model => model.Torus(2, 1, White, 48, 48), 4 * MathF.PI * MathF.PI),
        ["upright tube"] = (model => model.Tube([Vector3.Zero, Vector3.Up, Vector3.Up * 2], 1, White, sides: 48), MathF.Tau),
        ["looped sweep"] = (model => model.Sweep(Outline.Rectangle(1, 1), Round, White, looped: true), 5 * MathF.Tau),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_faces_outward_and_encloses_its_volume(string name)
    {
        var mesh = Model.Build(Solids[name].Describe);

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > 0));
            // Adds the signed tetrahedron between the origin and the triangle; one that faced
            // inward would subtract.
            volume += Vector3.Dot(corners[0].Position, area) / 6;
        }

        // Flat facets and bevels cut a little off: a circle of 48 sides loses about 0.3 percent.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }

    [Fact]
    public void Shade_is_measured_from_the_place_where_it_was_set()
    {
        var mesh = Model.Build(model => model.At(0, -30, 0).Grounded(2).Block(1, 2, 1, White));

        // The block stands from -30 to -28, so its upper corners are fully lit and its lower ones
        // darker.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y > -29, vertex.Tint.R == byte.MaxValue));
    }
}
