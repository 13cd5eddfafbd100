/*
 * Rearranges the components of vectors, widening a Vector2 to a Vector3 or narrowing a Vector3 to
 * a Vector2, with 0 and 1 as constants to fill in. The three-letter names cover all 64
 * arrangements of X, Y, 0 and 1, and the two-letter names all 25 pairs of X, Y, Z, 0 and 1. The
 * number of letters gives the size of the result, and the receiver is of the other size. No method
 * calls another or changes its argument. ReturnMultByCoeffXY relies on ToXY1 to leave z unscaled.
 */
namespace Vantrel;

// Each letter after "To" says where that component of the result comes from.
public static partial class VectorExt
{
    /// <summary>
    /// A component may be used more than once: (3, 7) gives (3, 3, 7) from ToXXY.
    /// </summary>
    public static Vector3 ToXXX(this Vector2 v) => new(v.X, v.X, v.X);
    public static Vector3 ToXXY(this Vector2 v) => new(v.X, v.X, v.Y);
    public static Vector3 ToXX0(this Vector2 v) => new(v.X, v.X, 0);
    public static Vector3 ToXX1(this Vector2 v) => new(v.X, v.X, 1);

    /// <summary>
    /// ToXY0 puts the vector in the plane where z is 0, while ToXY1 makes a factor that leaves z
    /// alone: (3, 7) gives (3, 7, 1).
    /// </summary>
    public static Vector3 ToXYX(this Vector2 v) => new(v.X, v.Y, v.X);
    public static Vector3 ToXYY(this Vector2 v) => new(v.X, v.Y, v.Y);
    public static Vector3 ToXY0(this Vector2 v) => new(v.X, v.Y, 0);
    public static Vector3 ToXY1(this Vector2 v) => new(v.X, v.Y, 1);

    /// <summary>
    /// ToX0Y moves y to the z axis, so (3, 7) gives (3, 0, 7), and ToXZ takes it back to (3, 7).
    /// </summary>
    public static Vector3 ToX0X(this Vector2 v) => new(v.X, 0, v.X);
    public static Vector3 ToX0Y(this Vector2 v) => new(v.X, 0, v.Y);
    public static Vector3 ToX00(this Vector2 v) => new(v.X, 0, 0);
    public static Vector3 ToX01(this Vector2 v) => new(v.X, 0, 1);

    /// <summary>
    /// As a factor, ToX1Y scales x and z and leaves y alone: (3, 7) gives (3, 1, 7).
    /// </summary>
    public static Vector3 ToX1X(this Vector2 v) => new(v.X, 1, v.X);
    public static Vector3 ToX1Y(this Vector2 v) => new(v.X, 1, v.Y);
    public static Vector3 ToX10(this Vector2 v) => new(v.X, 1, 0);
    public static Vector3 ToX11(this Vector2 v) => new(v.X, 1, 1);

    /// <summary>
    /// ToYX0 swaps the two components: (3, 7) gives (7, 3, 0).
    /// </summary>
    public static Vector3 ToYXX(this Vector2 v) => new(v.Y, v.X, v.X);
    public static Vector3 ToYXY(this Vector2 v) => new(v.Y, v.X, v.Y);
    public static Vector3 ToYX0(this Vector2 v) => new(v.Y, v.X, 0);
    public static Vector3 ToYX1(this Vector2 v) => new(v.Y, v.X, 1);

    public static Vector3 ToYYX(this Vector2 v) => new(v.Y, v.Y, v.X);
    public static Vector3 ToYYY(this Vector2 v) => new(v.Y, v.Y, v.Y);
    public static Vector3 ToYY0(this Vector2 v) => new(v.Y, v.Y, 0);
    public static Vector3 ToYY1(this Vector2 v) => new(v.Y, v.Y, 1);

    /// <summary>
    /// ToY0X swaps them and spreads them over x and z: (3, 7) gives (7, 0, 3).
    /// </summary>
    public static Vector3 ToY0X(this Vector2 v) => new(v.Y, 0, v.X);
    public static Vector3 ToY0Y(this Vector2 v) => new(v.Y, 0, v.Y);
    public static Vector3 ToY00(this Vector2 v) => new(v.Y, 0, 0);
    public static Vector3 ToY01(this Vector2 v) => new(v.Y, 0, 1);

    public static Vector3 ToY1X(this Vector2 v) => new(v.Y, 1, v.X);
    public static Vector3 ToY1Y(this Vector2 v) => new(v.Y, 1, v.Y);
    public static Vector3 ToY10(this Vector2 v) => new(v.Y, 1, 0);
    public static Vector3 ToY11(this Vector2 v) => new(v.Y, 1, 1);

    /// <summary>
    /// With a constant first, the source's components move to later places: To0XY turns (3, 7) into
    /// (0, 3, 7), and ToYZ undoes it.
    /// </summary>
    public static Vector3 To0XX(this Vector2 v) => new(0, v.X, v.X);
    public static Vector3 To0XY(this Vector2 v) => new(0, v.X, v.Y);
    public static Vector3 To0X0(this Vector2 v) => new(0, v.X, 0);
    public static Vector3 To0X1(this Vector2 v) => new(0, v.X, 1);

    public static Vector3 To0YX(this Vector2 v) => new(0, v.Y, v.X);
    public static Vector3 To0YY(this Vector2 v) => new(0, v.Y, v.Y);
    public static Vector3 To0Y0(this Vector2 v) => new(0, v.Y, 0);
    public static Vector3 To0Y1(this Vector2 v) => new(0, v.Y, 1);

    public static Vector3 To00X(this Vector2 v) => new(0, 0, v.X);
    public static Vector3 To00Y(this Vector2 v) => new(0, 0, v.Y);
    /// <summary>
    /// No letter names a component here, so the source is not read and the result is the same for
    /// every Vector2.
    /// </summary>
    public static Vector3 To000(this Vector2 v) => new(0, 0, 0);
    public static Vector3 To001(this Vector2 v) => new(0, 0, 1);

    public static Vector3 To01X(this Vector2 v) => new(0, 1, v.X);
    public static Vector3 To01Y(this Vector2 v) => new(0, 1, v.Y);
    public static Vector3 To010(this Vector2 v) => new(0, 1, 0);
    public static Vector3 To011(this Vector2 v) => new(0, 1, 1);

    /// <summary>
    /// As a factor, To1XY scales y and z and leaves x alone: (3, 7) gives (1, 3, 7).
    /// </summary>
    public static Vector3 To1XX(this Vector2 v) => new(1, v.X, v.X);
    public static Vector3 To1XY(this Vector2 v) => new(1, v.X, v.Y);
    public static Vector3 To1X0(this Vector2 v) => new(1, v.X, 0);
    public static Vector3 To1X1(this Vector2 v) => new(1, v.X, 1);

    public static Vector3 To1YX(this Vector2 v) => new(1, v.Y, v.X);
    public static Vector3 To1YY(this Vector2 v) => new(1, v.Y, v.Y);
    public static Vector3 To1Y0(this Vector2 v) => new(1, v.Y, 0);
    public static Vector3 To1Y1(this Vector2 v) => new(1, v.Y, 1);

    public static Vector3 To10X(this Vector2 v) => new(1, 0, v.X);
    public static Vector3 To10Y(this Vector2 v) => new(1, 0, v.Y);
    public static Vector3 To100(this Vector2 v) => new(1, 0, 0);
    public static Vector3 To101(this Vector2 v) => new(1, 0, 1);

    public static Vector3 To11X(this Vector2 v) => new(1, 1, v.X);
    public static Vector3 To11Y(this Vector2 v) => new(1, 1, v.Y);
    public static Vector3 To110(this Vector2 v) => new(1, 1, 0);
    public static Vector3 To111(this Vector2 v) => new(1, 1, 1);

    /// <summary>
    /// Narrowing loses the components that the name leaves out: ToXZ turns (3, 7, 9) into (3, 9),
    /// and the 7 is gone.
    /// </summary>
    public static Vector2 ToXX(this Vector3 v) => new(v.X, v.X);
    public static Vector2 ToXY(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 ToXZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 ToX0(this Vector3 v) => new(v.X, 0);
    public static Vector2 ToX1(this Vector3 v) => new(v.X, 1);

    public static Vector2 ToYX(this Vector3 v) => new(v.Y, v.X);
    public static Vector2 ToYY(this Vector3 v) => new(v.Y, v.Y);
    public static Vector2 ToYZ(this Vector3 v) => new(v.Y, v.Z);
    public static Vector2 ToY0(this Vector3 v) => new(v.Y, 0);
    public static Vector2 ToY1(this Vector3 v) => new(v.Y, 1);

    /// <summary>
    /// ToZX reverses the order that ToXZ gives: (3, 7, 9) becomes (9, 3).
    /// </summary>
    public static Vector2 ToZX(this Vector3 v) => new(v.Z, v.X);
    public static Vector2 ToZY(this Vector3 v) => new(v.Z, v.Y);
    public static Vector2 ToZZ(this Vector3 v) => new(v.Z, v.Z);
    public static Vector2 ToZ0(this Vector3 v) => new(v.Z, 0);
    public static Vector2 ToZ1(this Vector3 v) => new(v.Z, 1);

    public static Vector2 To0X(this Vector3 v) => new(0, v.X);
    public static Vector2 To0Y(this Vector3 v) => new(0, v.Y);
    public static Vector2 To0Z(this Vector3 v) => new(0, v.Z);
    /// <summary>
    /// The source is not read here either; the result is constant.
    /// </summary>
    public static Vector2 To00(this Vector3 v) => new(0, 0);
    public static Vector2 To01(this Vector3 v) => new(0, 1);

    public static Vector2 To1X(this Vector3 v) => new(1, v.X);
    public static Vector2 To1Y(this Vector3 v) => new(1, v.Y);
    public static Vector2 To1Z(this Vector3 v) => new(1, v.Z);
    public static Vector2 To10(this Vector3 v) => new(1, 0);
    public static Vector2 To11(this Vector3 v) => new(1, 1);
}
