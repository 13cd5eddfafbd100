namespace Loopline.Game;

/// <summary>The tuning that all trains share.</summary>
public sealed class TrainSettings(float moveSpeed)
{
    /// <summary>World units between the middles of two cars of a train.</summary>
    public const float WAGON_SPACING = 4;

    private static readonly Vector3 SlimScale = new(0.8f, 0.8f, 1);

    /// <summary>World units a second, before boosts and skins.</summary>
    public float MoveSpeed => moveSpeed;

    /// <summary>The resting scale of a car's model: the second station's tube takes slimmer cars.</summary>
    public static Vector3 WagonScale(MetroStationType station) => station == MetroStationType.MetroStation_2 ? SlimScale : Vector3.One;
}
