namespace Vantrel;

/// <summary>Between directions in the plane and their angles from the x axis.</summary>
public static class MathExt
{
    public static float VectorToRad(this Vector2 thisVec) => MathF.Atan2(thisVec.Y, thisVec.X);

    public static float VectorToDeg(this Vector2 thisVec) => float.RadiansToDegrees(thisVec.VectorToRad());

    public static Vector2 RadToVector(this float thisFloat) => new(MathF.Cos(thisFloat), MathF.Sin(thisFloat));

    public static Vector2 DegToVector(this float thisFloat) => float.DegreesToRadians(thisFloat).RadToVector();
}
