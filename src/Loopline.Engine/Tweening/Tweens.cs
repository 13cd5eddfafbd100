namespace Loopline.Engine;

/// <summary>The tweens of transforms and of the interface.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform target, Vector3 position, float seconds) =>
        new TransformTween(target, Channel.Position, position, seconds);

    public static Tween MoveLocalTo(this Transform target, Vector3 position, float seconds) =>
        new TransformTween(target, Channel.LocalPosition, position, seconds);

    public static Tween SlideTo(this RectTransform target, Vector2 anchoredPosition, float seconds) =>
        new TransformTween(target, Channel.AnchoredPosition, new Vector3(anchoredPosition, 0), seconds);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        new TransformTween(target, Channel.Scale, scale, seconds);

    public static Tween ScaleTo(this Transform target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns to world Euler angles the short way round; when relative, by the whole amount.</summary>
    public static Tween RotateTo(this Transform target, Vector3 degrees, float seconds) =>
        new TransformTween(target, Channel.Angles, degrees, seconds);

    /// <summary>Turns to local Euler angles the short way round; when relative, by the whole amount.</summary>
    public static Tween RotateLocalTo(this Transform target, Vector3 degrees, float seconds) =>
        new TransformTween(target, Channel.LocalAngles, degrees, seconds);

    /// <summary>Turns about the object's own axes by any amount, full turns included.</summary>
    public static Tween SpinBy(this Transform target, Vector3 degrees, float seconds) =>
        new TransformTween(target, Channel.Spin, degrees, seconds);

    /// <summary>Moves to a local position in one arc that rises by <paramref name="height"/>.</summary>
    public static Tween JumpLocalTo(this Transform target, Vector3 position, float height, float seconds)
    {
        var start = Vector3.Zero;
        return new ProgressTween(
            target.SceneObject,
            seconds,
            () => start = target.LocalPosition,
            t => target.LocalPosition = Vector3.Lerp(start, position, t) + Vector3.UnitY * (4 * height * t * (1 - t)));
    }

    /// <summary>Moves at even speed along a Catmull-Rom curve through world points.</summary>
    /// <param name="target">What moves.</param>
    /// <param name="points">Two or more, the start included.</param>
    /// <param name="seconds">For the whole path.</param>
    /// <param name="resolution">Samples between two points, by which the path's length is measured.</param>
    public static Tween MoveAlong(this Transform target, IReadOnlyList<Vector3> points, float seconds, int resolution = 10)
    {
        var path = new EvenPath(points, resolution);
        return new ProgressTween(target.SceneObject, seconds, null, t => target.Position = path.At(t));
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group.SceneObject, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic.SceneObject, () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image.SceneObject, () => image.Fill, fill, seconds, value => image.Fill = value);
}
