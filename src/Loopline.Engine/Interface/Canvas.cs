namespace Loopline.Engine;

/// <summary>
/// The root of an interface: a rectangle of at least 1080 x 1920 units that stands before an orthographic camera.
/// It grows taller in a narrow window, and in a wide one keeps to a centred 3:4 column.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float WIDTH = 1080;
    public const float HEIGHT = 1920;
    private const float WIDEST = HEIGHT * 3 / 4;

    private Canvas(Camera camera, int order) => (Camera, Order) = (camera, order);

    /// <summary>How many window pixels one canvas unit covers.</summary>
    public static float PixelsPerUnit => MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);

    public Camera Camera { get; }

    /// <summary>A canvas of a higher order is drawn over the others and takes the pointer first.</summary>
    public int Order { get; }

    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>Makes a canvas halfway into the view of <paramref name="camera"/>, which must look along z.</summary>
    public static Canvas Create(string name, Camera camera, int order = 0, Transform? parent = null)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SceneObject.Layer = Layers.UI;
        rect.Position = camera.Transform.ToWorld(Vector3.UnitZ * (camera.Near + camera.Far) / 2);
        rect.LocalScale = new Vector3(2 * camera.OrthographicSize / HEIGHT);
        return rect.SceneObject.Add(new Canvas(camera, order));
    }

    /// <summary>The one order of drawing and of the pointer: of two canvases of the same order, the newer is in front.</summary>
    internal static int BackToFront(Canvas a, Canvas b) => (a.Order, a.SceneObject.Id).CompareTo((b.Order, b.SceneObject.Id));

    internal override void Enlist(Scene scene)
    {
        base.Enlist(scene);
        scene.Canvases.Add(this);
    }

    protected override void OnEnable() => FitWindow();

    protected override void OnLateUpdate() => FitWindow();

    private void FitWindow()
    {
        var window = Screen.Size / PixelsPerUnit;
        Rect.SizeDelta = window with { X = MathF.Min(window.X, WIDEST) };
    }
}
