/*
 * Gives 3D vectors their operations, many of them thin calls to Vector3. Members with a ref
 * receiver overwrite the caller's variable, while those in the extension block leave it alone and
 * return their result. AngleLerpRef and the ref form of Clamp only store what the returning forms
 * compute. The interpolations pass t through Share, so a t outside 0 to 1 stops at an end of the
 * way.
 */
namespace Vantrel;

public static partial class VectorExt
{
    /// <summary>
    /// The square of 0.01, since SafeEqual compares squared distances and so needs no root.
    /// </summary>
    private const float SAME_PLACE_SQUARED = 1e-4f;

    public static Vector3 RandomRotation() => RandomExt.GetRandomRotation();

    public static void Multiply(this ref Vector3 me, Vector3 other) => me *= other;

    public static void Zero(this ref Vector3 me) => me = Vector3.Zero;

    public static void AngleLerpRef(this ref Vector3 startAngle, Vector3 finishAngle, float t) =>
        startAngle = startAngle.AngleLerpNoRef(finishAngle, t);

    /// <summary>Clamps in place. No extension, since a call could not be told from the form that returns a vector.</summary>
    public static void Clamp(ref Vector3 value, Vector3 min, Vector3 max) => value = value.Clamp(min, max);

    /// <summary>Each pair of bounds may come in either order.</summary>
    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        Vector3.Clamp(value, Vector3.Min(min, max), Vector3.Max(min, max));

    extension(Vector3 me)
    {
        public bool SafeEqual(Vector3 b) => me.DistanceSqr(b) < SAME_PLACE_SQUARED;

        public Vector3 Abs() => Vector3.Abs(me);

        // ToXY1 gives z a factor of 1, so z stays: (2, 3, 4) by (10, 100) gives (20, 300, 4).
        public Vector3 ReturnMultByCoeffXY(Vector2 coeffXY) => me * coeffXY.ToXY1();

        public Vector3 ReturnMultByCoeffXY(float coeffX, float coeffY) => me.ReturnMultByCoeffXY(new Vector2(coeffX, coeffY));

        public Vector3 ReturnMultByCoeff2D(float coeff) => me.ReturnMultByCoeffXY(coeff, coeff);

        public Vector3 LerpTo(Vector3 towards, float t) => Vector3.Lerp(me, towards, Share(t));

        /// <summary>Turns the direction along the arc while the length changes evenly.</summary>
        public Vector3 SlerpTo(Vector3 towards, float t)
        {
            var (from, to) = (me.Normalized, towards.Normalized);
            // A side without a direction has no arc to follow, so the way is straight.
            if (from == Vector3.Zero || to == Vector3.Zero)
            {
                return me.LerpTo(towards, t);
            }

            // This rotation's x axis is square to both directions, even when they are opposite.
            var axis = Vector3.Transform(Vector3.UnitX, Quaternion.Looking(from, -to));
            // Atan2 of sine and cosine gives 0 to pi and stays accurate near both ends, where Acos
            // does not. Directions at a right angle give Atan2(1, 0), which is 90 degrees, so a t
            // of 0.5 turns by 45.
            var arc = Quaternion.CreateFromAxisAngle(axis, MathF.Atan2(from.Cross(to).Length(), from.Dot(to)) * Share(t));
            // The turned direction still has length 1, so the length is put back here: 2 and 4
            // give 3 halfway.
            return Vector3.Transform(from, arc) * float.Lerp(me.Length(), towards.Length(), Share(t));
        }

        /// <summary>Interpolates each of three angles the shorter way round.</summary>
        public Vector3 AngleLerpNoRef(Vector3 finishAngle, float t)
        {
            var turn = finishAngle - me;
            // From 350 to 10 the raw turn is -340, which becomes 20; half of it gives 360, as the
            // sum is not wrapped back.
            return me + new Vector3(turn.X.ConvertToAngle180(), turn.Y.ConvertToAngle180(), turn.Z.ConvertToAngle180()) * Share(t);
        }

        // The normal must have length 1 for the result to keep the vector's length.
        public Vector3 Reflect(Vector3 byNormal) => Vector3.Reflect(me, byNormal);

        /// <summary>Halves go to the even neighbour.</summary>
        public Vector3 Round() => Vector3.Round(me);

        public Vector3 Ceil() => Vector3.Round(me, MidpointRounding.ToPositiveInfinity);

        public Vector3 Floor() => Vector3.Round(me, MidpointRounding.ToNegativeInfinity);

        public float DistanceSqr(Vector3 other) => Vector3.DistanceSquared(me, other);

        public float Distance(Vector3 other) => Vector3.Distance(me, other);

        public float Dot(Vector3 other) => Vector3.Dot(me, other);

        public Vector3 Cross(Vector3 other) => Vector3.Cross(me, other);

        public Vector3 Towards(Vector3 to) => to - me;

        public Vector3 GetMiddlePoint(Vector3 second) => (me + second) / 2;

        public Vector3 SetXNoRef(float value) => me with { X = value };

        public Vector3 SetYNoRef(float value) => me with { Y = value };

        public Vector3 SetZNoRef(float value) => me with { Z = value };

        public Vector3 AddXNoRef(float value) => me.SetXNoRef(me.X + value);

        public Vector3 AddYNoRef(float value) => me.SetYNoRef(me.Y + value);

        public Vector3 AddZNoRef(float value) => me.SetZNoRef(me.Z + value);
    }
}
