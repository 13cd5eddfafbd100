namespace Loopline.Game;

/// <summary>One member of a train: it rides the route on the fixed step and offers its tier to every stop it touches.</summary>
public abstract partial class TrainBase(TrainSettings settings, TrainDataManager trainDataManager, Transform? ownModel) : Behaviour
{
    private const float FOLLOW_SHARE = 0.2f;

    /// <summary>Up to this many world units, a new place on the same route is ridden to, so that a stop in between still pays.</summary>
    private const float LONGEST_CATCH_UP = 2.5f * TrainSettings.WAGON_SPACING;

    /// <summary>A stop met again sooner than this is the same pass: the car was set back across it.</summary>
    private const float LEAST_LAPS_BETWEEN_PASSES = 0.5f;

    private SubwayController? connectedStation;
    private SplineComponent? splineComponent;
    private WagonType wagonType;
    private bool spawned;
    private IStop? lastStop;
    private float lapsSinceStop;
    private Action<bool>? onCollected;

    public TrainSettings Settings => settings;

    /// <summary>The place on the route, from 0 up to 1.</summary>
    public float CurrentTvalue { get; private set; }

    public MetroType MyMetroType { get; private set; }

    /// <summary>While set, the car follows this instead of a route.</summary>
    public Transform? TargetTR { get; set; }

    public void Init(WagonCapacity capacity, SubwayController connectedStation, MetroType myMetro, WagonType wagonType)
    {
        (DefaultWagonCapacity, this.connectedStation, MyMetroType, this.wagonType) = (capacity, connectedStation, myMetro, wagonType);
        if (wagonType == WagonType.NormalWagon)
        {
            UpdateWagon(myMetro);
        }

        if (wagonType != WagonType.Locomotive)
        {
            ScaleIn(TrainSettings.WagonScale(connectedStation.MetroStation.Type));
        }

        if (TargetTR is not null)
        {
            Transform.Position = TargetTR.Position;
        }
    }

    /// <summary>Puts the car on a route. Any parameter will do: it wraps round the loop.</summary>
    public void OnSplineUpdated(SplineComponent splineComponent, float tValue)
    {
        if (TargetTR is not null)
        {
            return;
        }

        var shift = Space.Wrap(tValue - CurrentTvalue + 0.5f, 1) - 0.5f;
        var isJump = splineComponent != this.splineComponent || MathF.Abs(shift) > splineComponent.ShareOf(LONGEST_CATCH_UP);
        (this.splineComponent, CurrentTvalue) = (splineComponent, Space.Wrap(tValue, 1));
        if (isJump)
        {
            splineComponent.Place(Transform, CurrentTvalue);
            Transform.SkipInterpolation();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (TargetTR is not null)
        {
            Follow(TargetTR.Position);
        }
        else if (splineComponent is not null)
        {
            Ride(splineComponent);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<IStop>() is not { } stop || stop == lastStop && lapsSinceStop < LEAST_LAPS_BETWEEN_PASSES)
        {
            return;
        }

        (lastStop, lapsSinceStop) = (stop, 0);
        stop.OnWagonInteract(Transform, WagonCapacity, onCollected ??= OnCollected);
    }

    private void OnCollected(bool collected)
    {
        if (collected)
        {
            BlinkAndScale();
        }
    }

    private void Follow(Vector3 target)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(ActionManager.SpeedMultiplier() * FOLLOW_SHARE, 0, 1));
        Transform.LookAt(target);
    }

    private void Ride(SplineComponent route)
    {
        var boost = connectedStation?.IsOnScreen == true ? ActionManager.SpeedMultiplier() : 1;
        var step = route.ShareOf(Time.FIXED_STEP * settings.MoveSpeed * boost * ActionManager.GetTrainSpeedMultiplier(MyMetroType));
        lapsSinceStop += step;
        CurrentTvalue = Space.Wrap(CurrentTvalue + step, 1);
        route.Place(Transform, CurrentTvalue);
        if (spawned)
        {
            return;
        }

        spawned = true;
        if (GameManager.Instance.ExecuteGame)
        {
            Sparkle();
        }
    }
}
