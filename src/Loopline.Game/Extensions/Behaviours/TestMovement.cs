using Loopline.Game;

namespace Vantrel;

/// <summary>Rides a spline lap after lap.</summary>
/// <param name="splineComponent">The way.</param>
/// <param name="moveSpeed">In world units a second.</param>
/// <param name="orderIndex">The place in a column of movers: a higher one starts further along.</param>
public sealed class TestMovement(SplineComponent splineComponent, float moveSpeed, int orderIndex = 0) : Behaviour
{
    private const float LENGTH_STEP = 0.001f;
    private const float MOVERS_PER_SECOND = 4.5f;

    private float currentTvalue;
    private float splineLength;

    protected override void OnStart()
    {
        splineLength = splineComponent.GetLength(LENGTH_STEP);
        currentTvalue = moveSpeed * orderIndex / (splineLength * MOVERS_PER_SECOND);
    }

    protected override void OnFixedUpdate()
    {
        currentTvalue = currentTvalue < 1 ? MathF.Min(currentTvalue + Time.FIXED_STEP * moveSpeed / splineLength, 1) : 0;
        if (currentTvalue == 0)
        {
            Transform.SkipInterpolation();
        }

        Transform.Position = splineComponent.GetPoint(currentTvalue);
        Transform.LookAt(Transform.Position + splineComponent.GetForward(currentTvalue));
    }
}
