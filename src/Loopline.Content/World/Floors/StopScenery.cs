using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>A stop on its platform, and the boarded-up block that stands there until it is bought.</summary>
internal static class StopScenery
{
    private const float SPAWN_COOLDOWN = 0.3f;
    private const int QUEUE_SIDE = 6;
    private const float BLOCK_WIDTH = 7.6f;
    private const float BLOCK_HEIGHT = 2.5f;
    private const float BLOCK_LENGTH = 8.6f;

    /// <summary>From the middle of the right platform. Cars pass at -x.</summary>
    private static readonly Vector3 Door = new(LANE + 0.8f - PLATFORM_MIDDLE, 0, 0);

    /// <summary>
    /// A fare rises over the door, where the passenger boards: further out on the platform, the fares of the floors
    /// above the newest would run under the buttons down the window's edges.
    /// </summary>
    private static readonly Vector3 FareStart = Door + new Vector3(0, 3.5f, -1);

    /// <summary>Nearest the door first, so that a queue grows outward as a crowd does.</summary>
    private static readonly Vector3[] Places =
    [
        .. Enumerable.Range(0, QUEUE_SIDE * QUEUE_SIDE)
            .Select(i => new Vector3(i / QUEUE_SIDE * 1.2f - 3, 0, i % QUEUE_SIDE * 1.45f - 3.6f))
            .OrderBy(place => Vector3.Distance(place with { Z = place.Z * 0.8f }, Door)),
    ];

    private static readonly Mesh Block = Model.Mesh("Boarded block", BoardUp);

    /// <param name="container">The floor's container, where the stop goes.</param>
    /// <param name="scenery">The floor's scenery, where its block goes.</param>
    /// <param name="side">-1 for the left stop, 1 for the right one.</param>
    /// <param name="crowd">Makes the onlookers of a stop that is only for show, on the given places.</param>
    public static StopController Build(Transform container, Transform scenery, int side, CrowdTemplate? crowd)
    {
        var position = new Vector3(side * PLATFORM_MIDDLE, PLATFORM_HEIGHT, STOP_Z);
        var mirror = new Vector3(side, 1, 1);
        Vector3[] places = [.. Places.Select(place => place * mirror)];

        var stop = container.Child(side < 0 ? "LeftStop" : "RightStop", position, active: false);
        stop.Add(new BoxCollider(new Vector3(2, 4, 1)) { Center = new Vector3(LANE - PLATFORM_MIDDLE, 0.5f, 0) * mirror });
        return stop.Add(new StopController(new StopParts
        {
            GetInPoint = Door * mirror,
            GhostTextPoint = FareStart * mirror,
            WaitingPoints = places,
            SpawnCooldown = SPAWN_COOLDOWN,
            MaxCapacity = places.Length,
            Fill = scenery.Show(Block, position).SceneObject.Add(new FillController(Vector3.Up * BLOCK_HEIGHT)),
            PassengerAnimation = crowd?.Invoke(stop.Transform, places),
        }));
    }

    private static void BoardUp(Model model)
    {
        const int BOARDS = 7;
        const float BOARD = BLOCK_WIDTH / BOARDS;
        for (var i = 0; i < BOARDS; i++)
        {
            model.At((i + 0.5f) * BOARD - BLOCK_WIDTH / 2, 0, 0).Grounded(BLOCK_HEIGHT, 0.25f)
                .Block(
                    BOARD, BLOCK_HEIGHT, BLOCK_LENGTH + 0.3f * Scatter.Share(i), Wood.Darker(0.04f + 0.14f * Scatter.Share(i, 1)), 0.12f);
        }

        model.At(0, 0.9f, -BLOCK_LENGTH / 2 - 0.22f).Sheet(
            [Tape(0), Tape(0.7f)], (_, stripe) => stripe % 2 == 0 ? Yellow : Graphite, faceted: true);
        var top = model.At(0, BLOCK_HEIGHT, 0);
        top.Turn(y: 40).Block(1, 0.2f, 10, DarkWood);
        top.Turn(y: -40).Block(1, 0.32f, 10, DarkWood.Lighter(0.1f));
        top.Mirrored().BothEnds().At(2.85f, 0.34f, 3.4f).Disc(0.18f, Steel, 6);

        var padlock = top.At(0, 1.5f, -0.9f).Turn(x: 42);
        padlock.At(0, 1.1f, 0).Tube(
            [new(1, -0.3f, 0), .. Curve.Arch(1, 0, 180, 8).Select(point => point + Vector3.Up * 0.45f), new(-1, -0.3f, 0)],
            0.3f,
            White.Glossy());
        padlock.Box(3.3f, 2.5f, 0.9f, Gold, 0.35f);
        padlock.At(0, 0.22f, -0.48f).Panel(Outline.Circle(0.38f, 10), Graphite).At(0, -0.5f, -0.01f).Panel(0.3f, 0.8f, Graphite);

        static Vector3[] Tape(float y) =>
            [.. Enumerable.Range(0, 12).Select(i => new Vector3((i / 11f - 0.5f) * (BLOCK_WIDTH - 0.6f) + y * 0.7f - 0.25f, y, 0))];
    }
}
