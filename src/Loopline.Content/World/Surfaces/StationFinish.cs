namespace Loopline.Content;

/// <summary>The colours of a floor's paving, of its walls and of the inlay under its centrepiece.</summary>
internal readonly record struct FloorColors(uint Paving, uint Wall, uint Inlay);

/// <summary>One station's share of a palette. Its floors and its house fronts take their colours by turns.</summary>
internal sealed record StationColors(uint Trim, uint Kerb, uint Platform, FloorColors[] Floors, uint[] Facades)
{
    /// <summary>In the order that <see cref="StationFinish"/> counts on.</summary>
    public IEnumerable<uint> Swatches =>
        [Trim, Kerb, Platform, .. Facades, .. Floors.SelectMany(floor => new[] { floor.Paving, floor.Wall, floor.Inlay })];
}

/// <summary>The paints of one station that follow the palette.</summary>
internal sealed class StationFinish(MetroStationType station)
{
    private const int TURNS = 4;
    private const int FACADES = 3;
    private const int FLOORS = FACADES + TURNS;
    private const int SWATCHES = FLOORS + 3 * TURNS;

    public Paint Trim => Swatch(0);

    public Paint Kerb => Swatch(1);

    public Paint Platform => Swatch(2);

    public Paint Facade(int index) => Swatch(FACADES + index % TURNS);

    public Paint Paving(int floor) => OfFloor(floor, 0);

    public Paint Wall(int floor) => OfFloor(floor, 1);

    public Paint Inlay(int floor) => OfFloor(floor, 2);

    private Paint OfFloor(int floor, int role) => Swatch(FLOORS + (floor - 1) % TURNS * 3 + role);

    private Paint Swatch(int index) => Paint.OfSwatch(1 + ((int)station - 1) * SWATCHES + index);
}
