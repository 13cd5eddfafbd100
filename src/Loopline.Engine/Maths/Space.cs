namespace Loopline.Engine;

/// <summary>The engine's space: x right, y up, z forward; Euler angles in degrees, applied z, then x, then y.</summary>
public static class Space
{
    private const float TINY = 1e-10f;
    private const float GIMBAL_LIMIT = 0.999999f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TINY ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans toward <paramref name="up"/>.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized;
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var radians = MathF.Abs(m.M32) < GIMBAL_LIMIT
                    ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
                var degrees = Vector3.RadiansToDegrees(radians);
                return new Vector3(Wrap(degrees.X, 360), Wrap(degrees.Y, 360), Wrap(degrees.Z, 360));
            }
        }
    }

    /// <summary>A true modulo: the result lies from 0 up to, but not at, <paramref name="period"/>.</summary>
    public static float Wrap(float value, float period)
    {
        var wrapped = value - MathF.Floor(value / period) * period;
        return wrapped >= 0 && wrapped < period ? wrapped : 0;
    }

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>The uniform Catmull-Rom point that is <paramref name="b"/> at 0 and <paramref name="c"/> at 1.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) =>
        0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * (u * u) + (3 * b - a - 3 * c + d) * (u * u * u));
}
