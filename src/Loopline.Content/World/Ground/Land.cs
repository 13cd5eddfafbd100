using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>The ground beside, in front of and below a station.</summary>
internal static class Land
{
    /// <summary>A filler's origin is at the foot of the construction wall, where its marks and its blast can be seen.</summary>
    private static readonly Vector3 FillerOrigin = new(0, Strata.TOP, BACK);

    /// <summary>The low ground lies a little proud, to cover the fillers when a station is held to fewer floors.</summary>
    private static readonly Vector3 Proud = new(0, 0.3f, -0.3f);

    private static readonly Mesh Signpost = Model.Mesh("Signpost", model =>
    {
        model.Mirrored().At(1.2f, 0, 0.7f).Block(0.3f, 3, 0.3f, WorldPaints.DarkWood);
        model.At(0, 3, 0.2f).Turn(x: WorldCamera.FIRST_FLOOR_PITCH)
            .Plate(Outline.RoundedRectangle(5.4f, 3.8f, 0.7f), 0.3f, WorldPaints.White);
    });

    private static readonly Sprite NewTrainCard = Card("NewTrainMark", Icons.Train, "NEW TRAIN");
    private static readonly Sprite NewStationCard = Card("NewStationMark", Icons.Map, "NEW STATION");

    public static void Surround(Transform station, Strata ground)
    {
        var flanks = station.Child("Flanks").Transform;
        for (var floor = 1; floor <= FLOORS + 1; floor++)
        {
            for (var column = 1; column <= SIDE_COLUMNS; column++)
            {
                ground.Place(flanks, floor, column, OriginOf(floor));
                ground.Place(flanks, floor, -column, OriginOf(floor));
            }
        }
    }

    public static SceneObject Filler(Transform station, Strata ground, int floor)
    {
        var filler = station.Child($"Filler {floor}", OriginOf(floor) + FillerOrigin);
        ground.Place(filler.Transform, floor, 0, -FillerOrigin);
        return filler;
    }

    public static HoleFillerController FillerController(Transform station, IReadOnlyList<SceneObject> fillers, bool isOwn)
    {
        var last = fillers[^1].Transform;
        var newTrain = Mark(last, NewTrainCard, 15.4f);
        var newStation = isOwn ? Mark(last, NewStationCard, -15.4f) : null;
        return station.Child("Fillers").Add(new HoleFillerController(fillers, newTrain, newStation, Effects.Explosion(station)));
    }

    public static void LowGround(Transform parent, Strata ground, SubwayController? station)
    {
        var low = parent.Child("LowGround", Proud + (station is null ? OriginOf(FLOORS) : Vector3.Zero));
        for (var column = -SIDE_COLUMNS; column <= SIDE_COLUMNS; column++)
        {
            ground.Place(low.Transform, Strata.DEPTHS, column, Step * 2);
            ground.Place(low.Transform, Strata.DEPTHS, column, Step * 3);
        }

        low.Add(new LowGround(station, Step));
    }

    /// <summary>A signpost that tells what digging out a filler brings. The controller centres it, so its parts stand aside.</summary>
    private static SceneObject Mark(Transform filler, Sprite card, float x)
    {
        var mark = filler.Child(card.Name, new Vector3(0, 0, -2.9f));
        var post = mark.Transform.Show(Signpost, Vector3.Right * x).Transform;
        post.Show(card, new Vector2(5, 3.4f), new Vector3(0, 3.14f, 0.05f));
        return mark;
    }

    private static Sprite Card(string name, Sprite icon, string caption) => new(name, 200, 136, canvas =>
    {
        canvas.Gradient(Figure.Box(0, 0, 200, 136, 20), Tone.Blue.Base, Tone.Blue.Shade);
        canvas.Stamp(icon, 100, 50, 96);
        canvas.Fill(Figure.Words(caption, 100, 114, 290f / caption.Length), Color.White);
    });
}
