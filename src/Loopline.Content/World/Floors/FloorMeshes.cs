/*
 * Builds a floor's still meshes when it is constructed, and Place then shows them under a given
 * parent with their materials and coats. Paving, walls, fittings and signs are separate meshes
 * because each is drawn with a different material. What orbits the centrepiece is a mesh of its
 * own, so that it can turn while the rest stands still.
 */
using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>The still scenery of one floor, merged into a mesh for each material.</summary>
internal sealed class FloorMeshes(StationDesign design, int floor)
{
    private const float PAVING_REPEAT = 3.6f;
    private const float WALL_REPEAT = 3.6f;
    private const float ORBIT_DEGREES_PER_SECOND = 24;

    private readonly Mesh paving = Patterns.Covered("Paving", PAVING_REPEAT, model => Terrace.Pave(model, floor));
    private readonly Mesh walls = Patterns.Covered("Walls", WALL_REPEAT, model => Terrace.Wall(model, floor));
    private readonly Mesh fittings = Model.Mesh("Fittings", new FloorFittings(design, floor).Describe);
    private readonly Mesh signs = Model.Mesh("Signs", model => Signs.Hang(model.At(0, 0, BackOf(floor))));
    private readonly Material signage = new("Signs") { Texture = Signs.Sheet(design.Plans[floor - 1], floor) };
    /// <summary>
    /// Null when the plan has no orbit, and Place then adds nothing.
    /// </summary>
    private readonly Mesh? orbit = design.Plans[floor - 1].Orbit is { } describe
        ? Model.Mesh("Orbit", model => describe(model.Scale(FloorFittings.CENTREPIECE_SCALE)))
        : null;

    public void Place(Transform parent)
    {
        var ground = parent.Show(paving, design.Paving);
        ground.CastsShadow = false;
        WorldPalettes.Coat(ground, design.Finish.Paving(floor));
        WorldPalettes.Coat(parent.Show(walls, design.Walling), design.Finish.Wall(floor));
        parent.Show(fittings);
        parent.Show(signs, signage).CastsShadow = false;
        var ends = parent.Show(Terrace.CutEnds, material: null);
        ends.SceneObject.Add(new SeperatorWall(design.Type, ends));
        if (orbit is not null)
        {
            // The orbit is modelled about its own origin and moved to the floor's centre only
            // here, because Circling turns the object about that origin. At 24 degrees per second
            // a turn takes 15 seconds.
            parent.Show(orbit, CenterOf(floor)).SceneObject.Add(new Circling(ORBIT_DEGREES_PER_SECOND));
        }
    }
}
