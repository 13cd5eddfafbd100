using Loopline.Content;

namespace Loopline.Tests;

public sealed class TrainMeshesTests
{
    private const int MOST_CAR_TRIANGLES = 600;
    private const float BUMP_SCALE = 1.5f;
    private const float COUPLING_RADIUS = 0.25f;

    public static TheoryData<MetroType> Skins => [.. Enum.GetValues<MetroType>()];

    // Meshes are only modelled when they are drawn, so no other test would notice a skin that cannot be.
    [Theory]
    [MemberData(nameof(Skins))]
    public void A_skin_stands_on_the_rails_and_shows_another_emblem_for_every_tier(MetroType skin)
    {
        var (locomotive, car, _) = TrainMeshes.Of(skin);

        Assert.InRange(car.Lean.Data.Indices.Length / 3, 1, MOST_CAR_TRIANGLES);
        Assert.All([locomotive.Lean.Data, locomotive.Fine.Data, car.Lean.Data, car.Fine.Data], mesh =>
        {
            Assert.InRange(mesh.Bounds.Min.Y, -0.05f, 0.05f);
            Assert.Distinct(Livery.Capacities.Select(tier => ShownSwatches(mesh, Livery.SwatchesOf(tier))));
        });
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_skin_passes_between_the_walls_of_a_cutting(MetroType skin)
    {
        var (locomotive, car, _) = TrainMeshes.Of(skin);

        Assert.All([locomotive, car], mesh => Assert.InRange(mesh.Lean.Data.Bounds.Max.X, 0, Layout.CUTTING_HALF_WIDTH));
    }

    // Cars stand a spacing apart along the route and must leave each other room at rest in the end curves, which draw inner
    // corners together. A stop stands where a lane meets a curve, so a car swells there on the straight beside a neighbour that
    // may already be in the curve.
    [Theory]
    [MemberData(nameof(Skins))]
    public void Neighbours_on_a_train_never_pass_through_each_other(MetroType skin)
    {
        var (locomotive, car, _) = TrainMeshes.Of(skin);
        var bonus = (BonusCar.Chest.Lean.Data, TrainMeshes.CarScale);
        (MeshData Mesh, Vector3 Scale)[] ahead = [(locomotive.Lean.Data, Vector3.One), (car.Lean.Data, Vector3.One)];
        (MeshData Mesh, Vector3 Scale)[] behind = [(car.Lean.Data, Vector3.One), bonus];

        var gaps = ahead.SelectMany(_ => behind, (front, back) => new[]
        {
            Reach(front, -1, Layout.LANE) + Reach(back, 1, Layout.LANE),
            BUMP_SCALE * Reach(front, -1, float.PositiveInfinity) + Reach(back, 1, Layout.LANE),
            Reach(front, -1, Layout.LANE) + BUMP_SCALE * Reach(back, 1, float.PositiveInfinity),
        });

        Assert.All(gaps.SelectMany(pair => pair), reach => Assert.InRange(reach, 0, TrainSettings.WAGON_SPACING));
    }

    /// <summary>
    /// How far along a track of the radius a car reaches from its middle toward one end, measured where the radius through its
    /// farthest point meets the track. Two cars whose reaches add up to no more than their spacing are parted by a radius.
    /// The coupling is left out: it is meant to reach under the next car.
    /// </summary>
    private static float Reach((MeshData Mesh, Vector3 Scale) car, int end, float radius) => car.Mesh.Vertices
        .Select(vertex => vertex.Position * car.Scale)
        .Where(point => point.Z * end > 0 && !(MathF.Abs(point.X) < COUPLING_RADIUS && point.Y < 1 && point.Z < -1))
        .Max(point => float.IsInfinity(radius)
            ? point.Z * end
            : radius * MathF.Atan2(point.Z * end, radius - MathF.Abs(point.X)));

    private static string ShownSwatches(MeshData mesh, Swatches swatches) => string.Join(
        ' ', mesh.Vertices.Select(vertex => (int)(vertex.Uv.X * Swatches.CAPACITY)).Distinct().Where(index => swatches[index].A > 0));
}
