/*
 * Moves one car round a spline in place of the car's own TrainBase. Init must run first: it
 * switches TrainBase off, dresses the car and places it, and until then OnFixedUpdate does
 * nothing. The position is kept as a share of the track, not as a distance.
 */
namespace Loopline.Game;

/// <summary>Takes over an ordinary car for a neighbour's station: it circles at a steady speed and meets no stop.</summary>
public sealed class OfflineWagonController(TrainDataManager trainDataManager) : Behaviour
{
    private float moveSpeed;

    public float CurrentTvalue { get; private set; }

    public SplineComponent? SplineComponent { get; private set; }

    /// <summary>
    /// A tValue below 0 is allowed: -0.05, for a rear car of the last train, wraps to 0.95.
    /// </summary>
    public void Init(
        WagonCapacity capacity, MetroStationType stationType, SplineComponent spline, float tValue, bool isLocomotive, MetroType myMetro)
    {
        var car = SceneObject.Get<TrainBase>()!;
        car.IsEnabled = false;
        car.MeshPivot.LocalScale = TrainSettings.WagonScale(stationType);
        var model = isLocomotive
            ? trainDataManager.GetLocomotiveModel(myMetro, car.MeshPivot)
            : trainDataManager.GetWagonModel(myMetro, car.MeshPivot);
        model?.Get<TrainPart>()?.SetColor(myMetro, capacity);

        (SplineComponent, CurrentTvalue, moveSpeed) = (spline, Space.Wrap(tValue, 1), car.Settings.MoveSpeed);
        spline.Place(Transform, CurrentTvalue);
        if (isLocomotive)
        {
            VantrelManagers.Instance.ParticleManager?.GetParticle(ParticleType.MoneyBlast, Transform.Position, parent: Transform);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (SplineComponent is { } track)
        {
            // ShareOf turns the step's distance into a share of this track, so the speed holds on
            // a track of any length; 0.998 plus 0.005 wraps to 0.003.
            CurrentTvalue = Space.Wrap(CurrentTvalue + track.ShareOf(Time.FIXED_STEP * moveSpeed), 1);
            track.Place(Transform, CurrentTvalue);
        }
    }
}
