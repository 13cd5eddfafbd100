namespace Loopline.Game;

/// <summary>What an <see cref="ObjectSizeSetter"/> places: a rectangle by its anchored position, or a world object.</summary>
public enum SizeSetterType
{
    UI,
    World,
}

/// <summary>An object's position and scale on one shape of screen.</summary>
public readonly record struct Placement(Vector3 Position, Vector3 Scale)
{
    public Placement(float x, float y, float scale = 1)
        : this(new Vector3(x, y, 0), new Vector3(scale))
    {
    }
}

/// <summary>Gives its object the placement for the screen's shape.</summary>
public sealed class ObjectSizeSetter(Placement lowPhone, Placement highPhone, Placement tablet) : Behaviour
{
    public SizeSetterType SizeSetterType { get; init; }

    public bool SetOnStart { get; init; } = true;

    /// <summary>Applies every setter on or below the object, inactive ones included.</summary>
    public static void SetSizesBelow(SceneObject root) =>
        root.GetAllInChildren<ObjectSizeSetter>(includeInactive: true).ForEach(setter => setter.SetSize());

    public void SetSize()
    {
        var screen = VantrelManagers.Instance.SystemControlManager!;
        var (position, scale) = screen.IsIpad ? tablet : screen.AboveIphone8 ? highPhone : lowPhone;
        Transform.LocalScale = scale;
        if (SizeSetterType == SizeSetterType.World)
        {
            Transform.Position = position;
            return;
        }

        Transform.LocalPosition = Transform.LocalPosition with { Z = position.Z };
        ((RectTransform)Transform).AnchoredPosition = position.AsVector2();
    }

    protected override void OnStart()
    {
        if (SetOnStart)
        {
            SetSize();
        }
    }
}
