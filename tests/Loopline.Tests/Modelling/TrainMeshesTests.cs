using Loopline.Content;

namespace Loopline.Tests;

public sealed class TrainMeshesTests
{
    private const int MOST_CAR_TRIANGLES = 600;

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

    private static string ShownSwatches(MeshData mesh, Swatches swatches) => string.Join(
        ' ', mesh.Vertices.Select(vertex => (int)(vertex.Uv.X * Swatches.CAPACITY)).Distinct().Where(index => swatches[index].A > 0));
}
