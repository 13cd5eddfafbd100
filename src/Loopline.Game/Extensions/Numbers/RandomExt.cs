namespace Vantrel;

/// <summary>Random colours and rotations from the global generator.</summary>
public static class RandomExt
{
    public static Color GetRandomColor() => ColorExt.MyColors.GetRandomColor();

    /// <summary>Three angles in whole degrees.</summary>
    public static Vector3 GetRandomRotation() => new(Chance.Range(0, 360), Chance.Range(0, 360), Chance.Range(0, 360));

    public static Quaternion GetRandomQuaternion() => Quaternion.Euler(GetRandomRotation());
}
