namespace Loopline.Content;

/// <summary>The camera that looks down the terraces, and its pose at each floor.</summary>
public static class WorldCamera
{
    /// <summary>On the first floor the camera looks up a little, to take in the city and the sky.</summary>
    public const float FIRST_FLOOR_PITCH = 42;

    private const float PITCH = 50;
    private const float FIELD_OF_VIEW = 40;
    private const float DISTANCE = 110;

    /// <summary>
    /// The point in the middle of the window lies this far behind a floor's origin, which keeps the floor above the buttons.
    /// </summary>
    private const float AIM = 10;
    private const float FIRST_FLOOR_AIM = 12;

    /// <summary>The camera movement stands this much further back than a floor's settings say.</summary>
    private const float STANDOFF = 2;

    private const float HIGHEST_PAN = -52;

    public static FloorCameraSettings PoseAt(int floor)
    {
        var angles = new Vector3(floor == 1 ? FIRST_FLOOR_PITCH : PITCH, 0, 0);
        var aim = new Vector3(0, 0, (floor == 1 ? FIRST_FLOOR_AIM : AIM) + STANDOFF);
        return new FloorCameraSettings(aim - Vector3.Transform(Vector3.Forward, Quaternion.Euler(angles)) * DISTANCE, angles);
    }

    public static CameraMovement Build()
    {
        var rig = new SceneObject("WorldCamera");
        var camera = rig.Add(new Camera
        {
            FieldOfView = FIELD_OF_VIEW,
            Near = 8,
            Far = 420,
            Sky = WorldPalettes.Sky,
            CullingMask = ~Layers.MaskOf(Layers.UI),
        });
        var touch = rig.Add(new TouchCamera(camera)
        {
            Slope = Layout.FLOOR_DROP / Layout.FLOOR_DEPTH,
            GroundDistance = DISTANCE,
            PanMin = new Vector2(0, Layout.OriginOf(Layout.FLOORS).Z + PoseAt(Layout.FLOORS).Offset.Z - STANDOFF),
            PanMax = new Vector2(0, HIGHEST_PAN),
            ZoomRange = new Vector2(26, 46),
        });
        return rig.Add(new CameraMovement(touch));
    }
}
