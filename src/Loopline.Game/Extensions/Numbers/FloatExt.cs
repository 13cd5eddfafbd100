namespace Vantrel;

/// <summary>Tolerant comparison, remapping, clamping and angle wrapping.</summary>
public static class FloatExt
{
    internal const float DEFAULT_THRESHOLD = 0.001f;

    /// <summary>The most negative value has no positive counterpart and stays as it is.</summary>
    public static void Abs(this ref int value) => value = value < 0 ? unchecked(-value) : value;

    public static void Abs(this ref float value) => value = MathF.Abs(value);

    /// <summary>A difference of exactly the threshold passes, although the nearest floats may lie a hair further apart.</summary>
    public static bool SafeEquals(this float self, float obj, float threshold = DEFAULT_THRESHOLD) =>
        MathF.Max(self, obj) <= MathF.Min(self, obj) + threshold;

    public static bool IsValidated(this float self) => float.IsFinite(self);

    public static float GetValueOrDefault(this float self, float defaultValue = 0) => self.IsValidated() ? self : defaultValue;

    /// <summary>Does not clamp: what lies outside the first range lands outside the second.</summary>
    public static float Remap(this float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax) =>
        newRangeMin + (value - currentValueRangeMin) / (currentValueRangeMax - currentValueRangeMin) * (newRangeMax - newRangeMin);

    public static void RemapRef(
        this ref float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax) =>
        value = value.Remap(currentValueRangeMin, currentValueRangeMax, newRangeMin, newRangeMax);

    /// <summary>The bounds may come in either order.</summary>
    public static void Clamp(this ref float value, float min, float max) => value = Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>The same angle from -180 to 180 degrees, both included. An infinite angle gives not-a-number.</summary>
    public static float ConvertToAngle180(this float input) => (input % 360) switch
    {
        > 180 and var angle => angle - 360,
        < -180 and var angle => angle + 360,
        var angle => angle,
    };

    public static void ClampWithin180Angle(this ref float value, float min, float max)
    {
        var angle = value.ConvertToAngle180();
        value = angle < min ? min : MathF.Min(angle, max);
    }

    /// <summary>Moves a private copy of the value for a second; all that the caller sees is the completion.</summary>
    public static Tween DoValue(
        this float val, float targetValue, Ease ease = Ease.Linear, TweenClock clock = TweenClock.FixedStep, Action? onComplete = null)
    {
        var from = val;
        return TweenExt.Start(t => val = float.Lerp(from, targetValue, t), null, ease, clock, 1, onComplete);
    }
}
