/*
 * Checks closed routes: positions by share of the lap, lengths, nearest points and edits. Route
 * builds each one on a scene object while the stage is live; xUnit makes a new instance of the
 * class, and so a new stage, for each case.
 */
namespace Loopline.Tests;

public sealed class SplineTests : IDisposable
{
    private static readonly Vector3[] Lopsided = [new(0, 0, 0), new(12, -2, -6), new(40, 0, 0), new(40, -6, 30), new(0, -6, 30)];

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_loop_is_ridden_at_even_speed_across_its_seam_and_on_any_lap()
    {
        var route = Route(Lopsided);
        for (var t = -1.1f; t < 1.1f; t += 0.003f)
        {
            var step = route.GetPoint(t + 0.002f) - route.GetPoint(t);
            // A step of 0.002 of a lap must cover 0.002 of the length within 3%; t below 0 and
            // above 1 takes the check over the seam.
            Assert.InRange(step.Length() / route.Length, 0.00194f, 0.00206f);
            Assert.True(Vector3.Dot(route.GetForward(t + 0.001f), step.Normalized) > 0.999f);
        }

        Assert.Equal(Lopsided[1], route.GetNonUniformPoint(1));
        Assert.Equal(0.25f, route.GetTValue(route.GetPoint(0.25f)));
        Assert.Equal(0, route.GetTValue(route.GetPoint(1)));
    }

    [Fact]
    public void A_length_leaves_out_the_last_piece() =>
        Assert.Equal(5, Route([Vector3.Zero, new Vector3(10, 0, 0)]).GetLength(0.5f));

    [Fact]
    public void An_edited_route_is_sampled_and_measured_afresh()
    {
        var route = Route(Lopsided);
        var (detour, length) = (new Vector3(90, 0, 15), route.Length);
        // The closest point and the length are asked for before the insertion, so samples kept
        // from the old shape would fail the checks below.
        Assert.True(Vector3.Distance(route.FindClosest(detour), detour) > 40);

        route.InsertControlPoint(3, detour);

        Assert.True(Vector3.Distance(route.FindClosest(detour), detour) < 0.2f);
        Assert.True(route.Length > length + 50);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_route_without_length_answers_its_one_point(int points)
    {
        var route = Route(Enumerable.Repeat(Vector3.Zero, points));

        Assert.Equal(Vector3.Zero, route.GetDistance(4));
        Assert.Equal(Vector3.Zero, route.GetForward(0.5f));
        // With a length of zero the share comes out as 0, not as the result of a division by zero.
        Assert.Equal(0, route.ShareOf(4));
    }

    private static SplineComponent Route(IEnumerable<Vector3> points) =>
        new SceneObject("Route").Add(new SplineComponent(points, closed: true));
}
