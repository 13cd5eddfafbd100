/*
 * Takes the camera to a neighbour and home again while clouds hide the jump.
 * PrepareForNeighbourVisit turns touch movement off and shows the closing clouds; a second later
 * it swaps them for the opening ones and runs Leave or ComeHome, and after another second those
 * clouds go too. Leave stores the pose that ComeHome restores, and ComeHome turns touch movement
 * on again.
 */
namespace Loopline.Game;

// The way to a neighbour and back, behind clouds.
public sealed partial class CameraMovement
{
    /// <summary>How long the clouds take to close, and to open again.</summary>
    public const float CLOUD_SECONDS = 1;

    private bool isVisiting;
    private (Vector3, Quaternion, float)? homePose;

    public SceneObject? ClosingClouds { get; set; }

    public SceneObject? OpeningClouds { get; set; }

    public bool IsInClouds => ClosingClouds is { IsActive: true } || OpeningClouds is { IsActive: true };

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) Pose
    {
        get => (Transform.Position, Transform.Rotation, touchCamera.Camera.FieldOfView);
        set => (Transform.Position, Transform.Rotation, touchCamera.Camera.FieldOfView) = value;
    }

    private void PrepareForNeighbourVisit(CallbackStatus status, Action<Transform?> callback)
    {
        isVisiting = true;
        ControlCameraTouchMovement(false);
        ClosingClouds?.SetActive(true);
        After(CLOUD_SECONDS, () =>
        {
            ClosingClouds?.SetActive(false);
            OpeningClouds?.SetActive(true);
            After(CLOUD_SECONDS, () => OpeningClouds?.SetActive(false));
            if (status == CallbackStatus.Start)
            {
                Leave(callback);
            }
            else
            {
                ComeHome(callback);
            }
        });
    }

    private void Leave(Action<Transform?> callback)
    {
        // Stored before the field of view changes, and only if none is held, so a second Leave
        // before ComeHome keeps the first pose.
        homePose ??= Pose;
        touchCamera.Camera.FieldOfView = touchCamera.RestingFieldOfView;
        callback(Transform);
    }

    private void ComeHome(Action<Transform?> callback)
    {
        Pose = homePose ?? Pose;
        (homePose, isVisiting) = (null, false);
        callback(null);
        ControlCameraTouchMovement(true);
    }
}
