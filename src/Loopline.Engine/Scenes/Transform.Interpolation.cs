namespace Loopline.Engine;

// Whatever changes inside a fixed step remembers its pose from before the step, and is drawn between the two.
public partial class Transform
{
    private Vector3 positionBefore;
    private Quaternion rotationBefore = Quaternion.Identity;
    private Vector3 scaleBefore = Vector3.One;
    private StepClock? movedBy;
    private long movedInStep;
    private long jumpsUntilStep;

    /// <summary>Where to draw: <see cref="LocalToWorld"/>, smoothed between fixed steps.</summary>
    public Matrix4x4 DrawMatrix => TryBlend(out var blended) ? blended : LocalToWorld;

    /// <summary>Whether the running step's move is a jump rather than a motion.</summary>
    internal bool IsJumping => Time.ScaledSteps.Index <= jumpsUntilStep;

    /// <summary>Marks this fixed step's move (between steps, the next one's) as a jump: not smoothed, nor swept by triggers.</summary>
    public void SkipInterpolation() =>
        jumpsUntilStep = Time.ScaledSteps.Index + (StepClock.Running == Time.ScaledSteps ? 0 : 1);

    private void BeforeChange<T>(ref T before, T value)
    {
        MarkStale();
        if (StepClock.Running is not { } clock)
        {
            before = value;
        }
        else if (movedBy != clock || movedInStep != clock.Index)
        {
            (movedBy, movedInStep) = (clock, clock.Index);
            (positionBefore, rotationBefore, scaleBefore) = (localPosition, localRotation, localScale);
        }
    }

    private bool TryBlend(out Matrix4x4 matrix)
    {
        Matrix4x4 above = default;
        var parentBlends = Parent?.TryBlend(out above) == true;
        var blend = movedBy is not null && movedInStep == movedBy.Index && !IsJumping ? movedBy.Blend : 1;
        if (!parentBlends && blend == 1)
        {
            matrix = default;
            return false;
        }

        matrix = Space.Compose(
            Vector3.Lerp(positionBefore, localPosition, blend),
            Quaternion.Lerp(rotationBefore, localRotation, blend),
            Vector3.Lerp(scaleBefore, localScale, blend));
        if (Parent is not null)
        {
            matrix *= parentBlends ? above : Parent.LocalToWorld;
        }

        return true;
    }
}
