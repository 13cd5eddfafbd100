/*
 * Holds the operations on 2D vectors, and the clamp of t that the interpolations of both vector
 * sizes share.
 */
namespace Vantrel;

/// <summary>Arithmetic, rounding, distances, interpolation and swizzles on vectors. Every interpolation clamps its t to 0 to 1.</summary>
public static partial class VectorExt
{
    /// <summary>
    /// Below this product of lengths Angle answers 0 instead of dividing by almost nothing.
    /// </summary>
    private const float SHORTEST_PRODUCT = 1e-15f;

    extension(Vector2 me)
    {
        public Vector2 Abs() => Vector2.Abs(me);

        public Vector2 LerpTo(Vector2 towards, float t) => Vector2.Lerp(me, towards, Share(t));

        /// <summary>Halves go to the even neighbour.</summary>
        public Vector2 Round() => Vector2.Round(me);

        public Vector2 Ceil() => Vector2.Round(me, MidpointRounding.ToPositiveInfinity);

        public Vector2 Floor() => Vector2.Round(me, MidpointRounding.ToNegativeInfinity);

        public float DistanceSqr(Vector2 other) => Vector2.DistanceSquared(me, other);

        public float Distance(Vector2 other) => Vector2.Distance(me, other);

        public float Dot(Vector2 other) => Vector2.Dot(me, other);

        /// <summary>From 0 to 180 degrees; 0 when either has no length.</summary>
        public float Angle(Vector2 other)
        {
            var lengths = MathF.Sqrt(me.LengthSquared() * other.LengthSquared());
            // Rounding can push the cosine slightly past 1, where Acos gives NaN, so it is clamped
            // first. (1, 0) and (0, 2) give 0 / 2, hence 90 degrees.
            return lengths < SHORTEST_PRODUCT ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(me.Dot(other) / lengths, -1, 1)));
        }

        // Works component by component; a zero divisor gives infinity or NaN, not an exception.
        public Vector2 Divide(Vector2 other) => me / other;

        public Vector2 Multiply(Vector2 other) => me * other;

        public Vector2 Towards(Vector2 to) => to - me;

        // The receiver is a copy, so the caller must use the returned vector.
        public Vector2 SetX(float x) => me with { X = x };

        public Vector2 SetY(float y) => me with { Y = y };

        public Vector2 AddX(float x) => me.SetX(me.X + x);

        public Vector2 AddY(float y) => me.SetY(me.Y + y);

        public Vector2 ReturnX(float xValue) => me.SetX(xValue);
    }

    /// <summary>
    /// A t of 1.5 becomes 1, so no interpolation overshoots its target.
    /// </summary>
    private static float Share(float t) => Math.Clamp(t, 0, 1);
}
