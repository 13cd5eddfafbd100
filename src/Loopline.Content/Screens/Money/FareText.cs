namespace Loopline.Content;

/// <summary>The fare that floats up from a stop.</summary>
public static class FareText
{
    private const int POOL_SIZE = 24;

    /// <summary>About the camera's own pitch, so that the plate faces it.</summary>
    private const float PITCH = 46;

    private static readonly Vector2 PlateSize = new(4.7f, 2.1f);

    private static readonly TextStyle Amount = TextStyles.Outlined(28) with { Drop = 0 };

    private static readonly Sprite Plate = new("FarePlate", 141, 63, canvas =>
    {
        var face = Figure.Box(5, 5, 131, 53, 26.5f);
        canvas.Outline(face, Ink.Navy, 4);
        canvas.Gradient(face, Color.White, Color.White.Darker(0.1f));
        canvas.Rim(face, Color.White.Darker(0.3f), -7);
    });

    /// <summary>A fare wears the colour of the car that earned it.</summary>
    public static IReadOnlyList<GhostMoneyColor> Colors { get; } =
        [.. Livery.Capacities.Select(tier => new GhostMoneyColor(tier, Livery.ColorOf(tier).Lighter(0.12f)))];

    public static Pool NewPool() => new(PoolType.GhostText, Build, POOL_SIZE);

    private static SceneObject Build(Transform? parent)
    {
        var fare = new SceneObject("Fare", parent, active: false);
        fare.Transform.EulerAngles = new Vector3(PITCH, 0, 0);
        var plate = fare.Add(new SpriteRenderer(Plate, PlateSize));
        var amount = new SceneObject("Amount", fare.Transform).Add(new WorldText(Amount, PlateSize - new Vector2(0.6f, 0)));
        amount.Transform.LocalPosition = new Vector3(0, 0.05f, -0.05f);
        fare.Add(new GhostTextController(amount, plate));
        return fare;
    }
}
