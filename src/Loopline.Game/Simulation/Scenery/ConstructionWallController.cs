/*
 * Lowers the wall from the local position it had at creation by whole floor steps, either at once
 * or as a slide that first stops the slide before it.
 */
namespace Loopline.Game;

/// <summary>The under-construction wall, which sinks with the newest floor.</summary>
public sealed class ConstructionWallController(Vector3 stepPerFloor, SceneObject firstFloorShade, SceneObject lowerFloorShade) : Component
{
    private const float SINK_SECONDS = 0.75f;

    private Vector3 initialPosition;
    private Tween? move;

    public void OnFloorActivated(FloorController floor, bool animate)
    {
        // Floor 1 gives 0 steps, floor 2 gives 2 and floor 3 gives 3, so the count is never 1.
        var steps = floor.MyFloorData.floorIndex < 2 ? 0 : floor.MyFloorData.floorIndex;
        var target = initialPosition + stepPerFloor * steps;
        move?.Kill();
        if (!animate || !GameManager.Instance.IsGameStarted)
        {
            Transform.LocalPosition = target;
            return;
        }

        move = Transform.MoveLocalTo(target, SINK_SECONDS).Eased(Ease.InSine).OnFixedStep().OnComplete(() =>
        {
            // As steps is never 1, one shade goes on and the other off.
            firstFloorShade.SetActive(steps == 0);
            lowerFloorShade.SetActive(steps > 1);
        });
    }

    protected override void OnCreate()
    {
        initialPosition = Transform.LocalPosition;
        SceneObject.SetActive(RemoteManager.Instance.UnderConstructionWall);
    }
}
