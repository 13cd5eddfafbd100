/*
 * Assembles small outdoor scenes from Plants, Furniture and a few shapes of its own, each standing
 * on the ground at the origin of the given frame. Duck is the exception, as its origin is the
 * waterline, and Orbits.Ducks uses it too.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>What stands in the parks and on the beach beside a station.</summary>
internal static class Outdoors
{
    public static void CherryTree(Model at) => Plants.Tree(at, Blossom);

    public static void AutumnTree(Model at) => Plants.Tree(at, Orange);

    public static void FlowerBed(Model at)
    {
        at.Dome(1.9f, 0.4f, 1.1f, Leaf, 8);
        for (var i = 0; i < 7; i++)
        {
            // The x positions run from -1.35 to 1.35 in two staggered rows, at z = -0.4 and 0.3,
            // and the colours repeat every three.
            Plants.Bloom(at.At(i * 0.45f - 1.35f, 0.33f, i % 2 * 0.7f - 0.4f).Scale(1.3f), i % 3 == 0 ? White : i % 3 == 1 ? Yellow : Pink);
        }
    }

    public static void Pond(Model at)
    {
        // The water is 0.03 above the stone's top, and the duck below uses the same 0.18 to float
        // on it.
        at.Prism(Outline.Ellipse(2.7f, 1.5f), 0.15f, Stone).At(0, 0.18f, 0).Tile(Outline.Ellipse(2.35f, 1.2f), Water);
        Duck(at.At(0.5f, 0.18f, 0), White);
    }

    public static void Picnic(Model at)
    {
        var rug = at.Turn(y: 12).At(0, 0.05f, 0).Tile(3, 2.4f, White);
        rug.At(0, 0.02f, 0).Row(3, new Vector3(1.1f, 0, 0)).Tile(0.5f, 2.4f, Red.Lighter(0.2f));
        Furniture.Crate(rug.At(0.5f, 0, 0.2f).Scale(0.7f), Red);
    }

    public static void ParkBench(Model at)
    {
        Furniture.Bench(at, Wood);
        Furniture.StreetLamp(at.At(2.1f, 0, 0.3f).Scale(0.8f));
    }

    public static void Sunshade(Model at)
    {
        Furniture.Parasol(at.Turn(z: 10), Red);
        // Laid from the untilted frame, so the towel stays flat while the parasol leans.
        at.At(1.8f, 0.05f, -0.3f).Turn(y: 15).Tile(1.1f, 2, Blue).At(0, 0.02f, 0).Row(3, new Vector3(0, 0, 0.6f)).Tile(1.1f, 0.2f, White);
    }

    public static void Sandcastle(Model at)
    {
        at.Block(1.8f, 0.7f, 1.6f, Wood).Around(4).At(0.9f, 0, 0.8f).Cone(0.45f, 1.2f, Wood.Lighter(0.15f), 6, 0.3f);
        Furniture.Flag(at.Scale(0.7f), 3, Teal);
    }

    /// <summary>Afloat, heading toward +x.</summary>
    public static void Duck(Model at, Paint plumage)
    {
        // The body reaches 0.2 below the origin, so it looks immersed. The head is measured from
        // the body's centre, but the beak below from the waterline.
        at.At(0, 0.15f, 0).Ellipsoid(0.55f, 0.35f, 0.4f, plumage, 6).At(0.35f, 0.45f, 0).Sphere(0.28f, plumage, 6);
        at.At(0.55f, 0.58f, 0).Turn(z: -90).Cone(0.14f, 0.32f, Orange, 4);
    }
}
