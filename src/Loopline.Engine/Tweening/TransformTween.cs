/*
 * Sets one vector of a transform to its start plus its change times the progress. The base class
 * calls Begin once, when the delay is over, and then Apply at each seek. The start value and the
 * relative option are read only in Begin, so options chained on after construction still count.
 * Progress may pass 1, as in a back ease or an incremental loop, and is not clamped here.
 */
namespace Loopline.Engine;

/// <summary>The vector of a transform that a <see cref="TransformTween"/> runs.</summary>
internal enum Channel
{
    Position,
    LocalPosition,
    AnchoredPosition,
    Scale,
    Angles,
    LocalAngles,
    Spin,
}

/// <summary>Runs one vector of a transform to an end value. Crowds make many of these, so it holds no closure.</summary>
internal sealed class TransformTween(Transform target, Channel channel, Vector3 end, float seconds) : Tween(target.SceneObject, seconds)
{
    private Vector3 start;
    private Vector3 change;

    private protected override void Begin()
    {
        start = channel switch
        {
            Channel.Position => target.Position,
            Channel.LocalPosition => target.LocalPosition,
            Channel.AnchoredPosition => new Vector3(((RectTransform)target).AnchoredPosition, 0),
            Channel.Scale => target.LocalScale,
            Channel.Angles => target.EulerAngles,
            _ => target.LocalEulerAngles,
        };
        change = IsRelative || channel == Channel.Spin ? end : end - start;
        if (!IsRelative && channel is Channel.Angles or Channel.LocalAngles)
        {
            // An absolute turn takes the shorter arc on each axis, while a relative one keeps its
            // whole amount.
            change = new Vector3(ShortWay(change.X), ShortWay(change.Y), ShortWay(change.Z));
        }
    }

    private protected override void Apply(float progress)
    {
        var value = start + change * progress;
        switch (channel)
        {
            case Channel.Position:
                target.Position = value;
                break;
            case Channel.LocalPosition:
                target.LocalPosition = value;
                break;
            case Channel.AnchoredPosition:
                ((RectTransform)target).AnchoredPosition = value.AsVector2();
                break;
            case Channel.Scale:
                target.LocalScale = value;
                break;
            case Channel.Angles:
                target.EulerAngles = value;
                break;
            case Channel.LocalAngles:
                target.LocalEulerAngles = value;
                break;
            default:
                // The amount is scaled before it becomes a quaternion, so a spin of 720 stands at
                // 180 at progress 0.25 and full turns are not lost.
                target.LocalRotation = Quaternion.Euler(start) * Quaternion.Euler(change * progress);
                break;
        }
    }

    /// <summary>
    /// From 350 to 10 the difference is -340; adding 180 gives -160, which wraps to 200, and that
    /// leaves 20.
    /// </summary>
    private static float ShortWay(float degrees) => Space.Wrap(degrees + 180, 360) - 180;
}
