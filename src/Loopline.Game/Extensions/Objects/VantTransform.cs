/*
 * Holds six plain values with no link to a live transform, so a later change on either side does
 * not reach the other.
 */
namespace Vantrel;

/// <summary>A record of a transform's positions, rotations and scales. What is not given is zero.</summary>
public sealed class VantTransform(
    Vector3 globalPosition, Vector3 localPosition, Quaternion localRotation, Quaternion globalRotation, Vector3 localScale, Vector3 lossyScale)
{
    public Vector3 globalPosition = globalPosition;
    public Vector3 localPosition = localPosition;
    public Quaternion localRotation = localRotation;
    public Quaternion globalRotation = globalRotation;
    public Vector3 localScale = localScale;
    public Vector3 lossyScale = lossyScale;

    public VantTransform()
        : this(default, default, default)
    {
    }

    /// <summary>
    /// Position and rotation go to the global fields but scale to the local one. The local rotation
    /// left out is all zeros, which is not Quaternion.Identity.
    /// </summary>
    public VantTransform(Vector3 position, Quaternion rotation, Vector3 scale)
        : this(position, default, default, rotation, scale, default)
    {
    }
}
