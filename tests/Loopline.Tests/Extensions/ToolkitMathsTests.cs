using Vantrel;
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class ToolkitMathsTests
{
    public static TheoryData<Vector3, Func<Vector3>> Vectors => new()
    {
        { new(2, 0, -3), () => new Vector3(2.5f, -0.5f, -2.51f).Round() },
        { new(3, -2, 1), () => new Vector3(2.1f, -2.9f, 1).Ceil() },
        { new(2, -3, 1), () => new Vector3(2.9f, -2.1f, 1).Floor() },
        { new(1, 0, 3), () => new Vector3(5, -5, 3).Clamp(new(1, 0, 9), new(0, 1, 0)) },
        { new(360, 0, 45), () => new Vector3(350, 10, 0).AngleLerpNoRef(new(10, 350, 90), 0.5f) },
        { new(MathF.Sqrt(3), 0, 1), () => Vector3.UnitX.SlerpTo(4 * Vector3.UnitZ, 1f / 3) },
        { new(0, -2, 0), () => Vector3.UnitY.SlerpTo(-2 * Vector3.UnitY, 7) },
        { new(135, 0, 0), () => new(Vector2.UnitX.Angle(new(-3, -3)), Vector2.UnitX.Angle(Vector2.Zero), 0) },
    };

    [Theory]
    [MemberData(nameof(Vectors), DisableDiscoveryEnumeration = true)]
    public void The_vector_is(Vector3 expected, Func<Vector3> answer) => Near.Equal(expected, answer());

    [Theory]
    [InlineData(-190, 170)]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(540, 180)]
    [InlineData(720, 0)]
    [InlineData(1e30f, 120)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void Any_angle_is_brought_within_half_a_turn(float angle, float expected) => Assert.Equal(expected, angle.ConvertToAngle180());

    [Fact]
    public void Numbers_keep_their_edge_cases()
    {
        var (debt, least) = (-250, int.MinValue);
        debt.Abs();
        least.Abs();
        Assert.Equal((250, int.MinValue), (debt, least));
        Assert.Equal((true, false), (1f.SafeEquals(1.001f), 1f.SafeEquals(1.002f)));
        Assert.Equal([2, 3, 5, 7, 11, 13, 17, 19, 23, int.MaxValue], Enumerable.Range(-3, 30).Append(int.MaxValue).Where(IntExt.IsPrime));
    }

    [Fact]
    public void Every_named_colour_survives_the_way_through_hue_saturation_and_value()
    {
        var colors = ColorExt.MyColors.colors;
        Assert.Equal((140, new Color32(240, 248, 255, 255), new Color32(154, 205, 50, 255)), (colors.Length, colors[0], colors[^1]));
        Assert.Contains(new Color32(143, 188, 143, 255), colors);
        Assert.All(colors, color =>
        {
            var hsv = ((Color)color).GetHSVValue();
            Assert.Equal(color, (Color32)ColorExt.ConvertHSV2Color(hsv[0], hsv[1], hsv[2]));
        });
        Assert.True(ColorExt.GetHueColor(5, 0, 10, spectrumValues: new(0, 2f / 3)).SafeColorEquals(new Color(0, 1, 0, 0)));
    }

    [Fact]
    public void Curves_follow_their_control_points()
    {
        using var stage = new Stage();
        var points = new Vector3[] { new(0, 0, 0), new(0, 0, 8), new(8, 0, 8), new(8, 0, 0) }.Select(at => At("Point", at).Transform).ToArray();
        var rider = At("Rider").Transform;

        rider.SetCubicBezier(0.5f, setLookAt: true, points);
        rider.SetCubicBezier(1, setLookAt: true, points[..3]);
        Near.Equal(new Vector3(4, 0, 6), rider.Position);
        Near.Equal(Vector3.UnitX, rider.Forward);
        Near.Equal(new Vector3(4, 0, 12), BezierCurveExt.GetQuadraticDirection(0.25f, points));

        var spline = BezierCurveExt.CreateBSpline(points);
        Near.Equal(new Vector3(4, 0, 23f / 3), spline.GetBSplinePoint(0.5f));
        points[3].Position = Vector3.One;
        Assert.Same(spline, spline.UpdateBSpline(points));
        Assert.Equal(Vector3.Zero, spline.UpdateBSpline(points[3]).GetBSplinePoint(1));
        Assert.Equal(Vector3.One, spline.GetBSplinePoint(1));
    }
}
