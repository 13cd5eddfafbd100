namespace Vantrel;

// On a renderer these change its overrides if it has any, else its own copy of its material: never what others share.
// Metallic and smoothness go by the first material's overrides and hand them to every material; colours keep to the one at the index.
public static partial class MaterialExt
{
    extension(Material mat)
    {
        public Tween DoMetallicValue(
            float value, Ease ease = Ease.Linear, TweenClock clock = TweenClock.FixedStep, float time = 1, Action? onComplete = null) =>
            Surface.Of(mat).Toward(PropertyBlock.METALLIC, value).Start(null, ease, clock, time, onComplete);

        public Tween DoSmoothnessValue(
            float value, Ease ease = Ease.Linear, TweenClock clock = TweenClock.FixedStep, float time = 1, Action? onComplete = null) =>
            Surface.Of(mat).Toward(PropertyBlock.SMOOTHNESS, value).Start(null, ease, clock, time, onComplete);
    }

    extension(Renderer rend)
    {
        public Tween DoMetallicValue(
            float value, Ease ease = Ease.Linear, TweenClock clock = TweenClock.FixedStep, float time = 1, Action? onComplete = null) =>
            Surface.OfAll(rend).Toward(PropertyBlock.METALLIC, value).Start(rend.SceneObject, ease, clock, time, onComplete);

        public Tween DoSmoothnessValue(
            float value, Ease ease = Ease.Linear, TweenClock clock = TweenClock.FixedStep, float time = 1, Action? onComplete = null) =>
            Surface.OfAll(rend).Toward(PropertyBlock.SMOOTHNESS, value).Start(rend.SceneObject, ease, clock, time, onComplete);

        public Tween DoColor(
            Color targetColor,
            int materialIndex = 0,
            Ease ease = Ease.Linear,
            TweenClock clock = TweenClock.FixedStep,
            float time = 1,
            Action? onComplete = null) =>
            Surface.Of(rend, materialIndex).Toward(PropertyBlock.COLOR, targetColor).Start(rend.SceneObject, ease, clock, time, onComplete);

        public Tween DoEmissionColor(
            Color targetColor,
            int materialIndex = 0,
            Ease ease = Ease.Linear,
            TweenClock clock = TweenClock.FixedStep,
            float time = 1,
            Action? onComplete = null) =>
            Surface.Of(rend, materialIndex).Toward(PropertyBlock.EMISSION, targetColor).Start(rend.SceneObject, ease, clock, time, onComplete);
    }
}
