namespace Loopline.Game;

/// <summary>Frames the newest floor of the station on screen, and lets the player pan from there while nothing is in the way.</summary>
public sealed partial class CameraMovement(TouchCamera touchCamera) : Singleton<CameraMovement>
{
    private const float GLIDE_SECONDS = 0.5f;
    private const float TURN_SECONDS = 1;
    private const float PULL_BACK = 2;
    private const float FOLLOW_SHARE = 0.1f;

    private SubwayController? activeStation;
    private Vector3 offset;
    private Tween? glide;
    private Tween? turn;

    /// <summary>While set, the camera trails this at the floor's offset.</summary>
    public Transform? Target { get; set; }

    public bool FollowOnX { get; set; }

    /// <summary>Panning stays off before the game starts and during a visit, whoever asks.</summary>
    public void ControlCameraTouchMovement(bool isActive) =>
        touchCamera.IsEnabled = isActive && GameManager.Instance.IsGameStarted && !isVisiting;

    protected override void OnCreate()
    {
        ControlCameraTouchMovement(false);
        ActionManager.OnActiveStationChanged += OnActiveStationChanged;
        ActionManager.OnUIElementStatusChanged += isOpen => ControlCameraTouchMovement(!isOpen);
        ActionManager.PrepareForNeighbourVisit += PrepareForNeighbourVisit;
        GameManager.Instance.GameStart += () => ControlCameraTouchMovement(true);
    }

    protected override void OnFixedUpdate()
    {
        if (Target is not null)
        {
            var goal = Target.Position + offset;
            Transform.Position = Vector3.Lerp(Transform.Position, FollowOnX ? goal : goal with { X = Transform.Position.X }, FOLLOW_SHARE);
        }
    }

    /// <summary>Where the camera stands, measured from the floor.</summary>
    internal static Vector3 OffsetFor(FloorController floor) => floor.CameraSettings.Offset - Vector3.Forward * PULL_BACK;

    private void OnActiveStationChanged(SubwayController station)
    {
        activeStation?.OnFloorPurchased -= OnFloorChanged;
        activeStation = station;
        station.OnFloorPurchased += OnFloorChanged;
        OnFloorChanged(station.LastActiveFloor.FloorController);
    }

    private void OnFloorChanged(FloorController floor)
    {
        glide?.Kill();
        turn?.Kill();
        ControlCameraTouchMovement(false);
        offset = OffsetFor(floor);
        var goal = (floor.Transform.Position + offset) with { X = activeStation!.CameraPoint.Position.X };
        touchCamera.PanMin = new Vector2(goal.X, goal.Z);
        touchCamera.PanMax = touchCamera.PanMax with { X = goal.X };
        touchCamera.GroundDistance = offset.Length();
        if (GameManager.Instance.IsGameStarted)
        {
            glide = Transform.MoveTo(goal, GLIDE_SECONDS).Linear().OnKill(OnArrived);
            turn = Transform.RotateTo(floor.CameraSettings.Rotation, TURN_SECONDS).Linear();
        }
        else
        {
            (Transform.Position, Transform.EulerAngles) = (goal, floor.CameraSettings.Rotation);
            OnArrived();
        }
    }

    private void OnArrived()
    {
        touchCamera.RecomputeBounds();
        ControlCameraTouchMovement(true);
        ActionManager.OnCameraMovementComplete?.Invoke();
    }
}
