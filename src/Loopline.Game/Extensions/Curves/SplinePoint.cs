namespace Vantrel;

/// <summary>A curve parameter and the position that belongs to it.</summary>
public sealed class SplinePoint
{
    public float t;
    public Vector3 position;
}
