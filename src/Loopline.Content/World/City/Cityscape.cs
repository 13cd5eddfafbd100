using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The street above a station, with its traffic, its buildings, and the skyline and clouds behind them.</summary>
internal abstract class Cityscape(StationFinish finish)
{
    /// <summary>Measured from the top of the station's back wall.</summary>
    protected const float FAR_PAVEMENT = ROAD + ROAD_WIDTH;
    protected const float FRONTAGE = FAR_PAVEMENT + 2.6f;
    protected const float PAVEMENT_HEIGHT = 0.15f;

    private const float ROAD = 3.4f;
    private const float ROAD_WIDTH = 5.6f;

    /// <summary>Traffic repeats after this length, so a lane can slide by it and jump back unseen.</summary>
    private const float CONVOY = STATION_SPACING / 5;
    private const float CONVOY_SECONDS = 11;
    private const float CLOUD_SECONDS = 90;

    /// <summary>Where people stand at the railing and look down into the station.</summary>
    private static readonly float[] Strollers = [-12.2f, -3.9f, -2.7f, 3.4f, 11.6f];

    protected StationFinish Finish => finish;

    /// <summary>Where the ground ends and the skyline stands.</summary>
    protected abstract float Horizon { get; }

    protected virtual float CloudHeight => 21;

    /// <summary>The skyline with its landmarks, behind the station, and the plainer one that continues it on both sides.</summary>
    protected abstract (Sprite Middle, Sprite Sides) Skyline { get; }

    /// <summary>What drives along each of the two lanes.</summary>
    protected abstract Action<Model>[][] Traffic { get; }

    /// <summary>One for each column, so that no two blocks of a wide window are alike.</summary>
    private Mesh[] Blocks => field ??=
    [
        .. Enumerable.Range(-SIDE_COLUMNS, 2 * SIDE_COLUMNS + 1).Select(column => Model.Mesh("City block", model => LayBlock(model, column))),
    ];

    private Mesh[] Convoys => field ??= [.. Traffic.Select(vehicles => Model.Mesh("Traffic", lane => LineUp(lane, vehicles)))];

    public void Place(Transform street)
    {
        for (var column = -SIDE_COLUMNS; column <= SIDE_COLUMNS; column++)
        {
            street.Show(Blocks[column + SIDE_COLUMNS], Vector3.Right * COLUMN_WIDTH * column);
        }

        foreach (var (side, convoy) in Convoys.Index())
        {
            var lane = street.Child("Lane", new Vector3(0, 0, ROAD + ROAD_WIDTH * (0.25f + side * 0.5f))).Transform;
            lane.LocalEulerAngles = new Vector3(0, side * 180, 0);
            Stream(lane, CONVOY_SECONDS + side * 3, (belt, position) => belt.Show(convoy, position));
        }

        foreach (var (number, x) in Strollers.Index())
        {
            var stroller = PassengerTemplates.Bystander(street, number).Transform;
            stroller.LocalPosition = new Vector3(x, PAVEMENT_HEIGHT, 1.4f + number % 2 * 0.8f);
            stroller.LocalEulerAngles = new Vector3(0, 180 + x * 3, 0);
        }

        PaintDistance(street.Child("Distance", new Vector3(0, -1, Horizon)).Transform);
    }

    /// <summary>Builds what lies beyond the road in one column. Column 0 is above the station, and each other one is a block of its own.</summary>
    protected abstract void Build(Model block, int column);

    /// <summary>The block of two that a flanking column takes after, by turns from the station outward.</summary>
    protected static int KindOf(int column) => column == 0 ? 0 : int.IsOddInteger(column) == column < 0 ? 1 : 2;

    /// <summary>Level ground across the column.</summary>
    protected static void Strip(Model block, float from, float to, float height, Paint paint) =>
        block.At(0, height - 1, (from + to) / 2).Block(COLUMN_WIDTH, 1, to - from, paint, without: Faces.Left | Faces.Right | Faces.Front);

    private static IEnumerable<Vector3> AlongStreet() => Enumerable.Range(-2, 5).Select(i => Vector3.Right * CONVOY * i);

    private static void Stream(Transform parent, float seconds, Action<Transform, Vector3> add)
    {
        var belt = parent.Child("Belt", Vector3.Right * -CONVOY / 2).Transform;
        foreach (var position in AlongStreet())
        {
            add(belt, position);
        }

        belt.MoveLocalTo(Vector3.Right * CONVOY / 2, seconds).Linear().Looped(Tween.FOREVER);
    }

    private static void MetroEntrance(Model at)
    {
        at.At(0, 0.03f, 0).Gradient(Vector3.Right * -2, Color.White, Vector3.Right * 1.5f, Model.Shade(0.9f))
            .Row(6, new Vector3(0.6f, 0, 0)).Tile(0.5f, 1.9f, Stone);
        Furniture.Railing(at.BothEnds().At(0, 0, 1), 3.8f, Green.Darker(0.2f));
        var sign = at.At(-2.2f, 0, -0.9f).Cylinder(0.11f, 3, Green.Darker(0.2f), 5).At(0, 3.6f, 0).Turn(x: 20);
        sign.Plate(Outline.Circle(1.1f, 14), 0.25f, White.Glowing(0.6f))
            .At(0, 0, -0.15f).Panel(Outline.Circle(0.93f, 14), Red.Glowing(0.8f));
        sign.At(0, 0, -0.18f).Panel(
            Outline.Symmetric((0, 0.02f), (0.3f, 0.5f), (0.58f, 0.5f), (0.58f, -0.5f), (0.32f, -0.5f), (0.32f, 0.08f), (0, -0.42f)),
            White.Glowing());
    }

    private static void LineUp(Model lane, Action<Model>[] vehicles)
    {
        foreach (var (i, vehicle) in vehicles.Index())
        {
            vehicle(lane.At(CONVOY * ((i + Scatter.Between(0.3f, 0.7f, i, vehicles.Length)) / vehicles.Length - 0.5f), 0, 0));
        }
    }

    private void PaintDistance(Transform horizon)
    {
        var rise = Vector3.Transform(Vector3.Up, Quaternion.Euler(WorldCamera.FIRST_FLOOR_PITCH, 0, 0));
        var size = new Vector2(CONVOY, CONVOY * Skylines.SHAPE);
        foreach (var position in AlongStreet())
        {
            var skyline = horizon.Show(position.X == 0 ? Skyline.Middle : Skyline.Sides, size, position + rise * size.Y / 2);

            // The plainer skyline stands twice on each side. Every other one is mirrored, so no two neighbours are alike.
            var turn = ((int)MathF.Round(position.X / CONVOY) + 3) % 3;
            skyline.Transform.LocalScale = new Vector3(turn == 2 ? -1 : 1, 1, 1);
            skyline.SortingOrder = -1;
            skyline.SceneObject.Add(new CityPaletteController(skyline));
        }

        var sky = horizon.Child("Clouds", rise * CloudHeight + Vector3.Forward).Transform;
        Stream(sky, CLOUD_SECONDS, (belt, position) => belt.Show(Skylines.Clouds, size, position).SortingOrder = -2);
    }

    private void LayBlock(Model block, int column)
    {
        var kind = KindOf(column);
        Strip(block, 0.1f, ROAD, PAVEMENT_HEIGHT, Stone.Lighter(0.4f));
        Strip(block, ROAD, FAR_PAVEMENT, 0, Slate.Darker(0.12f));
        Strip(block, FAR_PAVEMENT, FRONTAGE + 1, PAVEMENT_HEIGHT, Stone.Lighter(0.4f));
        var road = block.At(0, 0.03f, ROAD + ROAD_WIDTH / 2);
        road.Mirrored().At(12, 0, 0).Row(4, new Vector3(4, 0, 0)).Tile(1.9f, 0.22f, White);
        road.Row(5, new Vector3(0, 0, 1.05f)).Tile(3.6f, 0.6f, White);

        var near = block.At(0, PAVEMENT_HEIGHT, 1.8f);
        block.At(0, PAVEMENT_HEIGHT + 0.02f, 0).Row(20, new Vector3(2, 0, 0)).At(0, 0, 1.9f).Tile(0.08f, 3, Stone.Darker(0.08f));
        Furniture.StreetLamp(block.Mirrored().At(9.5f, PAVEMENT_HEIGHT, FAR_PAVEMENT + 0.6f).Scale(0.9f));
        if (kind == 0)
        {
            MetroEntrance(near.Mirrored().At(17, 0, 0));
            Furniture.Railing(near.At(0, 0, -1.4f), 28, Graphite);
            Plants.Planter(near.Mirrored().At(8, 0, 0), 4, Red);
        }
        else
        {
            Plants.Tree(near.Row(3, new Vector3(13, 0, 0)).Scale(0.85f));
            Furniture.Bench(near.At(6.5f, 0, 0), Wood);
        }

        Build(block.At(0, PAVEMENT_HEIGHT, 0), column);
    }
}
