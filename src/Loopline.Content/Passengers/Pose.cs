namespace Loopline.Content;

/// <summary>How a passenger stands at one moment. Angles are Euler degrees; a limb hangs straight down at zero.</summary>
internal readonly record struct Pose
{
    public float Hop { get; init; }

    /// <summary>Passengers are put down with their backs to the camera, so some idle poses turn the whole body round.</summary>
    public float Heading { get; init; }

    public Vector3 Torso { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Forward, then outward.</summary>
    public Vector2 LeftArm { get; init; }

    public Vector2 RightArm { get; init; }

    /// <summary>How far the right leg is forward and the left one back.</summary>
    public float Stride { get; init; }

    public bool HoldsPhone { get; init; }
}
