/*
 * Starts one endless tween in OnStart that slides the texture offset by 0.2 every 0.1 seconds,
 * wrapped with % 1 so that its size stays below 1.
 */
namespace Loopline.Game;

/// <summary>Scrolls the bonus car's texture without end.</summary>
public sealed class BonusWagon(MeshRenderer wagonRenderer) : Behaviour
{
    private const float SCROLL_STEP = 0.2f;
    private const float SECONDS_PER_STEP = 0.1f;

    protected override void OnStart()
    {
        var surface = wagonRenderer.Overrides ??= new PropertyBlock();
        Tween.Value(SceneObject, 0, SCROLL_STEP, SECONDS_PER_STEP, offset => surface.TextureOffset = new Vector2(offset % 1, 0))
            .Linear()
            .Looped(Tween.FOREVER, Loop.Incremental);
    }
}
