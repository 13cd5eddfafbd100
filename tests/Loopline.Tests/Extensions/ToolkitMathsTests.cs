/*
 * Checks the arithmetic helpers for numbers, vectors, angles, colours, masks and curves. Most
 * cases are rows that pair an expected value with a delegate, which two short theories call and
 * compare, exactly for Answers and through Near for Vectors. The private helpers at the end turn
 * methods that work through a ref parameter or a callback into ones that return a value, so that
 * they fit in a row.
 */
using System.Text.RegularExpressions;
using Vantrel;
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class ToolkitMathsTests
{
    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and -0.5 gives 0. Clamp accepts bounds in
    /// either order, so 5 between 1 and 0 gives 1. AngleLerpNoRef goes the short way, from 350
    /// through 360 to 10, without wrapping the result. SlerpTo blends length and direction apart: a
    /// third of the way from length 1 to 4 is 2, turned by 30 degrees, and a parameter of 7 stops
    /// at the end. An angle to the zero vector is 0.
    /// </summary>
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

    /// <summary>
    /// Repeat adds its first argument and takes the remainder: (2 + 3) % 4 = 1, -7 % 3 = -1, and a
    /// length of 0 gives the number back. Angles are brought within half a turn before clamping, so
    /// 350 becomes -10 and 200 becomes -160, then -20. Remap does not stop at the target range: 20
    /// out of 0 to 10 gives 2. SetLayer replaces the whole mask, and an unknown layer name yields
    /// int.MinValue, which is 1 &lt;&lt; -1 in C#.
    /// </summary>
    public static TheoryData<object, Func<object>> Answers => new()
    {
        { (1, -1, 5), () => (2.Repeat(3, 4), (-7).Repeat(0, 3), 5.Repeat(1, 0)) },
        { (true, true, false), () => ((-3).IsOdd(), (-4).IsEven(), (-4).IsOdd()) },
        { "1 2 0 3", () => 1203.GetDigits().ConcatWith(" ") },
        { "2 1 0", () => Collected(act => 3.TimesReverse(act)) },
        { (10f, -2f), () => (15.Clamp(0, 10), (-2).Clamp(-5, 0)) },
        { (-10f, -20f, 20f), () => (Clamped(350, -20, 20), Clamped(200, -20, 20), Clamped(-700, 0, 30)) },
        { (150f, 2f, 3f), () => (5f.Remap(0, 10, 100, 200), 20f.Remap(0, 10, 0, 1), float.NaN.GetValueOrDefault(3)) },
        { 45f, () => MathF.Round(Vector2.One.VectorToDeg(), 4) },
        { (0f, -1f), () => (MathF.Round(90f.DegToVector().X, 4), MathF.Round(MathF.PI.RadToVector().X, 4)) },
        { (true, false), () => (Vector3.Zero.SafeEqual(new(0.001f, 0, 0)), Vector3.Zero.SafeEqual(new(0, 0.02f, 0))) },
        { (new Vector3(1, 4, 0), new Vector3(3, 0, 4)), () => (new Vector2(3, 4).To1Y0(), new Vector2(3, 4).ToX0Y()) },
        { (new Vector2(3, 1), new Vector2(0, 2)), () => (new Vector3(1, 2, 3).ToZ1(), new Vector3(1, 2, 3).To0Y()) },
        { new Vector3(2, -2, 3), () => new Vector3(2, 3, 3).ReturnMultByCoeffXY(1, -2f / 3) },
        { true, () => new Color(1, 0, 0).MixColorRGB(new(0, 0, 1)).SafeColorEquals(new(0.5f, 0, 0.5f)) },
        { new Color(0.5f, 0.5f, 0), () => new Color(1, 0.5f, 0).MixColorCMY(new(0.5f, 1, 1, 0)) },
        { 1 << Layers.UI, () => Masked(0b100001, LayerExtension.SetLayer, "UI") },
        { ~(1 << Layers.UI), () => Masked(1, LayerExtension.IgnoreLayer, "UI") },
        { int.MinValue, () => Masked(0, LayerExtension.SetLayer, "none") },
        { (BodyConstraints.MoveX | BodyConstraints.TurnY, BodyConstraints.TurnY, BodyConstraints.None, 25f), () => Constrained() },
    };

    /// <summary>
    /// xUnit cannot serialise delegates, so the rows are listed when the test runs and not at
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers), DisableDiscoveryEnumeration = true)]
    public void The_answer_is(object expected, Func<object> answer)
    {
        using var stage = new Stage();
        Assert.Equal(expected, answer());
    }

    [Theory]
    [MemberData(nameof(Vectors), DisableDiscoveryEnumeration = true)]
    public void The_vector_is(Vector3 expected, Func<Vector3> answer) => Near.Equal(expected, answer());

    [Fact]
    public void Every_swizzle_takes_each_component_from_where_its_name_says()
    {
        static float From(char letter) => letter switch { 'X' => 2, 'Y' => 3, 'Z' => 4, _ => letter - '0' };
        // Three places filled from X, Y, 0 and 1 make 4 * 4 * 4 = 64 names, and two places from X,
        // Y, Z, 0 and 1 make 25. The counts matter because Assert.All would also pass on an empty
        // list.
        var swizzles = typeof(VectorExt).GetMethods().Where(method => Regex.IsMatch(method.Name, "^To[XYZ01]{2,3}$")).ToList();
        Assert.Equal((64, 25), (swizzles.Count(method => method.Name.Length == 5), swizzles.Count(method => method.Name.Length == 4)));
        Assert.All(swizzles, method =>
        {
            // A name of five characters takes a Vector2 and makes a Vector3; one of four does the
            // reverse. The inputs differ from each other and from 0 and 1, so a wrong source
            // shows.
            float[] made = method.Invoke(null, [method.Name.Length == 5 ? new Vector2(2, 3) : new Vector3(2, 3, 4)]) switch
            {
                Vector3 v => [v.X, v.Y, v.Z],
                Vector2 v => [v.X, v.Y],
                _ => [],
            };
            Assert.True(method.Name[2..].Select(From).SequenceEqual(made), $"{method.Name} made {made.ConcatWith(", ")}.");
        });
    }

    /// <summary>
    /// Both 180 and -180 stay as they are, so the range is closed at either end. Subtracting turns
    /// one by one would never finish on 1e30f, since a float of that size does not change when 360
    /// is taken off.
    /// </summary>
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
        // Abs changes its variable in place, so it needs locals here. The least int has no
        // positive counterpart and stays as it is.
        var (debt, least) = (-250, int.MinValue);
        debt.Abs();
        least.Abs();
        Assert.Equal((250, int.MinValue), (debt, least));
        Assert.Equal((true, false), (1f.SafeEquals(1.001f), 1f.SafeEquals(1.002f)));
        // In an int, a trial divisor's square overflows past 46340, which is just what testing
        // int.MaxValue reaches.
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
            // The way back is compared as bytes, so float error is harmless as long as it rounds
            // to the same byte.
            var hsv = ((Color)color).GetHSVValue();
            Assert.Equal(color, (Color32)ColorExt.ConvertHSV2Color(hsv[0], hsv[1], hsv[2]));
        });
        // 5 is half of 0 to 10, and half of the hue range 0 to 2/3 is 1/3, which is green.
        Assert.True(ColorExt.GetHueColor(5, 0, 10, spectrumValues: new(0, 2f / 3)).SafeColorEquals(new Color(0, 1, 0, 0)));
    }

    [Fact]
    public void Curves_follow_their_control_points()
    {
        using var stage = new Stage();
        var points = new Vector3[] { new(0, 0, 0), new(0, 0, 8), new(8, 0, 8), new(8, 0, 0) }.Select(at => At("Point", at).Transform).ToArray();
        var rider = At("Rider").Transform;

        rider.SetCubicBezier(0.5f, setLookAt: true, points);
        // Three points are too few for a cubic, so this call must leave the rider where the
        // previous one put it: z = (3 * 8 + 3 * 8) / 8 = 6.
        rider.SetCubicBezier(1, setLookAt: true, points[..3]);
        Near.Equal(new Vector3(4, 0, 6), rider.Position);
        Near.Equal(Vector3.UnitX, rider.Forward);
        // The direction is the derivative, not normalised: 1.5 * (0, 0, 8) + 0.5 * (8, 0, 0). The
        // fourth point is ignored.
        Near.Equal(new Vector3(4, 0, 12), BezierCurveExt.GetQuadraticDirection(0.25f, points));

        var spline = BezierCurveExt.CreateBSpline(points);
        // Halfway, the four points weigh 1, 23, 23 and 1 out of 48, so z = 46 * 8 / 48 = 23 / 3.
        Near.Equal(new Vector3(4, 0, 23f / 3), spline.GetBSplinePoint(0.5f));
        points[3].Position = Vector3.One;
        Assert.Same(spline, spline.UpdateBSpline(points));
        // An update with a single point answers a different spline, which gives zero, and leaves
        // the first one intact, as the next check shows.
        Assert.Equal(Vector3.Zero, spline.UpdateBSpline(points[3]).GetBSplinePoint(1));
        Assert.Equal(Vector3.One, spline.GetBSplinePoint(1));
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(float.PositiveInfinity, 2)]
    public void A_b_spline_answers_its_nearer_end_for_a_parameter_outside_it_and_its_start_for_none(float t, int end)
    {
        using var stage = new Stage();
        // The start is kept off the origin, so that it cannot be mistaken for a zero vector.
        var points = new Vector3[] { new(1, 0, 0), new(0, 0, 8), new(8, 0, 8) }.Select(at => At("Point", at).Transform).ToArray();
        Assert.Equal(points[end].Position, BezierCurveExt.CreateBSpline(points).GetBSplinePoint(t));
    }

    private static string Collected(Action<Action<int>> loop)
    {
        List<int> seen = [];
        loop(seen.Add);
        return seen.ConcatWith(" ");
    }

    private static float Clamped(float angle, float min, float max)
    {
        angle.ClampWithin180Angle(min, max);
        return angle;
    }

    /// <summary>
    /// Action cannot carry a ref parameter, so the mask edits need a delegate type of their own.
    /// </summary>
    private delegate void MaskEdit(ref int mask, string layerName);

    private static int Masked(int mask, MaskEdit edit, string layerName)
    {
        edit(ref mask, layerName);
        return mask;
    }

    /// <summary>
    /// Called without arguments, RemoveConstraints changes nothing, whereas SetConstraints clears
    /// them all. The energy is 0.5 * 2 * (9 + 16) = 25.
    /// </summary>
    private static (BodyConstraints, BodyConstraints, BodyConstraints, float) Constrained()
    {
        var body = new RigidBody { Mass = 2, Velocity = new Vector3(3, 4, 0) };
        body.SetConstraints(BodyConstraints.MoveX, BodyConstraints.TurnY);
        var both = body.Constraints;
        body.RemoveConstraints(BodyConstraints.MoveX);
        body.RemoveConstraints();
        var left = body.Constraints;
        body.SetConstraints();
        return (both, left, body.Constraints, body.KineticEnergy());
    }
}
