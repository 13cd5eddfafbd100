/*
 * Measures the built world against the numbers that other parts of the game count on: the length
 * of the routes, the place of the construction wall, the reach of the meshes and the variety of
 * the scenery. The routes are computed without a game; the other tests open one from a save and
 * search its scene for objects by type, object name or mesh name.
 */
using Loopline.Content;
using Vantrel;

namespace Loopline.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Every_route_is_as_long_as_the_economy_assumes_and_has_no_kink()
    {
        for (var floor = 1; floor <= Layout.FLOORS; floor++)
        {
            var points = Routes.Through(floor);
            // Each leg runs from a point to the next, and the last one back to the first, since
            // the route is a closed loop.
            var legs = points.Select((point, i) => points[(i + 1) % points.Length] - point).ToArray();

            // The first floor counts for 75 and each further one for 47. Floor 3 should give 75 +
            // 94 = 169, and 2 percent either way allows about 165.6 to 172.4.
            Assert.InRange(legs.Sum(leg => leg.Length()) / (75 + 47 * (floor - 1)), 0.98f, 1.02f);
            // The dot product of two unit vectors is the cosine of the angle between them, so a
            // turn from one leg to the next must stay below about 18 degrees.
            Assert.All(
                legs.Index(), leg => Assert.True(Vector3.Dot(leg.Item.Normalized, legs[(leg.Index + 1) % legs.Length].Normalized) > 0.95f));
        }
    }

    [Fact]
    public void Digging_uncovers_one_floor_at_a_time_and_the_wall_keeps_to_its_front()
    {
        using var game = Playtest.Playing(new SavedGame().Station());
        var floors = game.Station.MetroStation.StationFloors.Select(floor => floor.FloorController.Transform).ToArray();
        var wall = game.Station.ConstructionWallController.SceneObject.FindDeep("Body")!.Transform;

        for (var dug = 1; dug <= 3; dug++)
        {
            // Gives the digging begun by ChangeFloor in the last round a second to finish before
            // the floors and the wall are checked.
            game.Wait(1);
            // The uncovered floors must be the first ones in order, with no gap and none too
            // early.
            Assert.Equal(floors.Take(dug), floors.Where(floor => floor.Parent!.SceneObject.FindDeep("Scenery") is { IsActive: true }));
            Assert.True(Vector3.Distance(floors[dug - 1].Position + Vector3.Forward * Layout.FRONT, wall.Position) < 0.01f);
            game.Station.ChangeFloor();
        }
    }

    /// <summary>What reaches further is left out of the first frame of a scene, and then pops in.</summary>
    [Fact]
    public void No_mesh_of_the_first_or_the_last_floors_reaches_further_than_the_renderer_looks_for_it()
    {
        // The two ends of the game: a new station and a late save.
        foreach (var save in new[] { new SavedGame().Station(), SavedGame.LateGame() })
        {
            using var game = Playtest.Playing(save);
            Assert.All(Scene.FindAll<MeshRenderer>(includeInactive: true), model =>
            {
                var bounds = model.Mesh.Bounds.Transformed(model.Transform.LocalToWorld);
                // The reach is measured from the object's position, which need not be the middle
                // of its mesh. On an axis where the bounds run from -1 to 5 and the position is 1,
                // the sides are 2 and 4 away, and 4 counts.
                var reach = Vector3.Max(bounds.Max - model.Transform.Position, model.Transform.Position - bounds.Min);
                Assert.True(
                    Vector3.LessThanOrEqualAll(reach, new Vector3(Mesh.LONGEST_REACH)), $"\"{model.Mesh.Name}\" of {model.SceneObject.Name} reaches {reach}");
            });
        }
    }

    /// <summary>A wide window shows three columns or more on each side of the station.</summary>
    [Fact]
    public void No_two_columns_beside_a_station_have_the_same_ground_or_the_same_block_of_the_city()
    {
        using var game = Playtest.Playing(new SavedGame().Station(8).Station(8).Station());
        foreach (var station in Scene.FindAll<SubwayController>())
        {
            var flanks = station.SceneObject.FindDeep("Flanks")!.Transform;
            // Columns are compared only with others at the same depth. Rounding the height keeps
            // small float differences from splitting a depth into two groups.
            var ledges = Meshes(flanks, "Strata").GroupBy(model => MathF.Round(model.Transform.Position.Y));
            Assert.All(ledges, depth => AssertAllDiffer(depth, $"{station.SceneObject.Name}, the ground at {depth.Key}"));
            AssertAllDiffer(Meshes(station.Transform, "City block"), $"{station.SceneObject.Name}, the city");
        }

        static IEnumerable<MeshRenderer> Meshes(Transform under, string name) =>
            under.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(model => model.Mesh.Name == name);

        static void AssertAllDiffer(IEnumerable<MeshRenderer> columns, string what)
        {
            // A shape is the list of its corners in the mesh's own space, to two decimals, so the
            // same mesh in two places counts as a repeat.
            var shapes = columns.Select(model => string.Join(' ', model.Mesh.Data.Vertices.Select(corner => $"{corner.Position:F2}"))).ToList();
            // Without this count, a group with few columns or none would pass as all different.
            Assert.True(shapes.Count >= 2 * Layout.SIDE_COLUMNS, $"{what}: only {shapes.Count} columns");
            Assert.Equal(shapes.Count, shapes.Distinct().Count());
        }
    }
}
