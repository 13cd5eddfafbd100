namespace Loopline.Content;

/// <summary>What sets a floor apart from the others of its station.</summary>
/// <param name="Name">On the sign above it.</param>
/// <param name="Accent">The colour of its signs, benches and stripes.</param>
/// <param name="Centrepiece">What stands inside the loop.</param>
/// <param name="Left">What stands in the left front corner.</param>
/// <param name="Right">What stands in the right front corner.</param>
/// <param name="Orbit">The part of the centrepiece that goes round.</param>
internal sealed record FloorPlan(
    string Name, Paint Accent, Action<Model> Centrepiece, Action<Model> Left, Action<Model> Right, Action<Model>? Orbit = null);

/// <summary>The look of one station and of the city above it. All stations share one <see cref="Layout"/>.</summary>
internal abstract class StationDesign(MetroStationType type, string name)
{
    public static IReadOnlyList<StationDesign> All { get; } = [new CityHall(), new DeepTube(), new Harbour()];

    public MetroStationType Type => type;

    public string Name => name;

    public StationFinish Finish { get; } = new(type);

    public abstract IReadOnlyList<FloorPlan> Plans { get; }

    public abstract Material Paving { get; }

    public abstract Material Walling { get; }

    public abstract Strata Ground { get; }

    public abstract Track Track { get; }

    public abstract Cityscape City { get; }

    public abstract Paint Ironwork { get; }

    /// <summary>Stone makes stairs of the way up, and steel an escalator.</summary>
    public virtual Paint Treads => Finish.Platform;

    public virtual Paint Light => WorldPaints.Lamplight;

    public IReadOnlyList<FloorMeshes> Floors =>
        field ??= [.. Enumerable.Range(1, Layout.FLOORS).Select(floor => new FloorMeshes(this, floor))];

    public Mesh Bulb => field ??= Model.Mesh("Bulb", model => Furniture.Bulb(model, Light));

    public static StationDesign Of(MetroStationType type) => All.First(design => design.Type == type);

    /// <summary>Dresses the back wall between the lanes, from the middle of its foot. The name sign takes its upper half.</summary>
    public abstract void DressBackWall(Model wall, FloorPlan plan);

    /// <summary>Dresses one bay of the right wall, from its foot; the room lies toward -x.</summary>
    public abstract void DressSideWall(Model bay, float length, FloorPlan plan);

    /// <summary>Marks the mouth of the right cutting in the back wall, from the middle of its foot.</summary>
    public abstract void DressPortal(Model portal, FloorPlan plan);
}
