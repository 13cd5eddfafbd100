namespace Loopline.Content;

/// <summary>The fare that floats up from a stop.</summary>
public static class FareText
{
    private const int POOL_SIZE = 24;

    /// <summary>About the camera's own pitch, so that the plate faces it.</summary>
    private const float PITCH = 46;

    private static readonly Vector2 PlateSize = new(4.48f, 2);

    /// <summary>The dollar sign is always set at 22; beside much larger figures it would read as an "s".</summary>
    private static readonly TextStyle Amount = TextStyles.Outlined(22) with { Drop = 0 };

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
        var plate = fare.Transform.Child("Plate").Add(new SpriteRenderer(Plate, PlateSize) { IgnoresDepth = true });
        var amount = plate.Transform.Child("Amount", new Vector3(0, 0.05f, -0.05f))
            .Add(new WorldText(Amount, PlateSize - new Vector2(0.6f, 0)) { UnitSize = 0.064f, IgnoresDepth = true });
        plate.SceneObject.Add(new Dwindling(plate, amount));
        fare.Add(new GhostTextController(amount, plate));
        return fare;
    }

    /// <summary>Shrinks a fare away as its rise slows, behind the next ones that run into it.</summary>
    private sealed class Dwindling(Renderer plate, Renderer amount) : Behaviour
    {
        private const float FROM_SECONDS = 0.36f;
        private const float SECONDS = 0.26f;

        private float age;

        protected override void OnEnable() => (age, Transform.LocalScale) = (0, Vector3.One);

        protected override void OnUpdate()
        {
            age += Time.Delta;
            var gone = Math.Clamp((age - FROM_SECONDS) / SECONDS, 0, 1);
            Transform.LocalScale = new Vector3(1 - gone * gone);
            plate.SortingOrder = amount.SortingOrder = gone > 0 ? 1 : 2;
        }
    }
}
