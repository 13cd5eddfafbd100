namespace Loopline.Game;

/// <summary>
/// A pooled passenger. Whole queues set off at every fare, so it walks by itself instead of by tweens,
/// and is enabled only while it walks. Positions are in the space of its parent, the stop.
/// </summary>
public sealed class PassengerController(SnapshotRenderer chibi) : Behaviour, IPooledObject
{
    private const float RUN_SPEED = 10;
    private const float BOARDING_SECONDS = 0.1f;

    private static readonly string[] ClipNames = Enum.GetNames<AnimationType>();

    private Vector3 goal;
    private Vector3 stride;
    private int stepsLeft;
    private bool isBoarding;

    public SubwayController? MyStationController { get; set; }

    // One subscription for life: joining and leaving a list of hundreds would copy it at every fare.
    public void OnObjectInstantiate() => ActionManager.RWButtonStatus += OnOfferStatusChanged;

    public void OnObjectGetFromPool()
    {
        Dress(isVip: ActionManager.IsOfferActive() == RWButtonType.VIPCustomer);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };
        SetAnimation(AnimationType.Run1);
    }

    public void OnObjectReturnToPool() => IsEnabled = false;

    /// <summary>Plays any run clip for <see cref="AnimationType.Run1"/>, and any idle clip for <see cref="AnimationType.Idle1"/>.</summary>
    public void SetAnimation(AnimationType type)
    {
        if (type is AnimationType.Run1 or AnimationType.Idle1)
        {
            var last = type == AnimationType.Run1 ? AnimationType.Run2 : AnimationType.Idle4;
            chibi.Play(ClipNames[Chance.Range((int)type, (int)last + 1)]);
        }
    }

    public void MoveToStop(Vector3 position, bool animate)
    {
        if (animate)
        {
            SetAnimation(AnimationType.Run1);
        }
        else
        {
            Transform.LocalPosition = position;
            Transform.SkipInterpolation();
        }

        SetOff(position, Vector3.Distance(Transform.LocalPosition, position) / RUN_SPEED, boarding: false);
    }

    /// <summary>Runs to the boarding point and vanishes there.</summary>
    public void GetOnTrain(Vector3 stopGetInPoint)
    {
        SetAnimation(AnimationType.Run1);
        SetOff(stopGetInPoint, BOARDING_SECONDS, boarding: true);
    }

    public void ReturnToPool() => ActionManager.ReturnItemToPool?.Invoke(SceneObject, PoolType.Passenger);

    protected override void OnFixedUpdate()
    {
        stepsLeft = Math.Max(stepsLeft - 1, 0);
        Transform.LocalPosition = goal - stride * stepsLeft;
        if (stepsLeft == 0)
        {
            Arrive();
        }
    }

    private void SetOff(Vector3 position, float seconds, bool boarding)
    {
        var way = position - Transform.LocalPosition;
        (goal, isBoarding, IsEnabled) = (position, boarding, true);
        stepsLeft = Math.Max((int)(seconds / Time.FIXED_STEP + 0.5f), 1);
        stride = way / stepsLeft;
        if (way.X != 0 || way.Z != 0)
        {
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
        }
    }

    private void Arrive()
    {
        IsEnabled = false;
        if (!isBoarding)
        {
            SetAnimation(AnimationType.Idle1);
            return;
        }

        if (MyStationController?.IsOnScreen == true)
        {
            Runtime.Current.Host.Haptics.Pulse(Impact.Light);
        }

        ReturnToPool();
    }

    private void OnOfferStatusChanged(RWButtonType offer, CallbackStatus status)
    {
        if (offer == RWButtonType.VIPCustomer && SceneObject.IsActive)
        {
            Dress(isVip: status == CallbackStatus.Start);
        }
    }

    private void Dress(bool isVip)
    {
        var materials = VantrelManagers.Instance.MaterialManager;
        chibi.Material = isVip ? materials?.GetRandomVIPChibiMat() : materials?.GetRandomChibiMat();
    }
}
