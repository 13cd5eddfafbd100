/*
 * Supplies the greenery that the other props share, each plant rooted at the origin of its frame.
 * Callers size and tilt them through that frame, and passing one made by Around or Mirrored plants
 * several with a single call. Tree and Bloom take their colour from the caller, and Potted reuses
 * Shrub.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>Trees, shrubs and flowers.</summary>
internal static class Plants
{
    public static void Tree(Model at) => Tree(at, Leaf);

    public static void Tree(Model at, Paint leaves)
    {
        at.Cone(0.32f, 2, DarkWood, 6, 0.2f);
        // The largest ball reaches down to about 1.45, below the trunk's top at 2, so the trunk
        // ends hidden in leaves.
        var crown = at.At(0, 1.4f, 0).Grounded(2.4f, 0.3f);
        crown.At(0, 1.5f, 0).Sphere(1.45f, leaves.Lighter(0.1f), 8);
        crown.At(0.95f, 0.8f, -0.4f).Sphere(0.95f, leaves, 7);
        crown.At(-0.95f, 0.9f, -0.2f).Sphere(1, leaves, 7);
    }

    public static void Fir(Model at)
    {
        at.Cylinder(0.25f, 1, DarkWood, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 1.05 but are 1.9 tall, so each one covers the tip of the tier below.
            at.At(0, 0.8f + tier * 1.05f, 0).Grounded(1.2f, 0.25f)
                .Cone(1.5f - tier * 0.35f, 1.9f, Green.Darker(0.1f).Lighter(tier * 0.07f), 8);
        }
    }

    public static void Palm(Model at)
    {
        var top = new Vector3(0.6f, 4, 0);
        at.Tube([Vector3.Zero, new(0.1f, 1.5f, 0), new(0.35f, 3, 0), top], 0.3f, Wood.Darker(0.15f), 5, 0.18f);
        at.At(top).Around(3).At(0.28f, -0.25f, 0).Sphere(0.24f, DarkWood, 5);
        // One cross-section of a leaf: the middle is raised and the edges drop by 0.4 of the half
        // width, which folds it along its rib. Four of these, from root to drooping tip, make the
        // sheet, and its two sides get different greens.
        Vector3[] Across(float z, float y, float half) => [new(-half, y - half * 0.4f, z), new(0, y, z), new(half, y - half * 0.4f, z)];
        at.At(top).Around(7).Sheet(
            [Across(0, 0, 0.1f), Across(0.9f, 0.55f, 0.5f), Across(1.8f, 0.35f, 0.42f), Across(2.4f, -0.35f, 0.02f)],
            (_, side) => side == 0 ? Leaf : Leaf.Lighter(0.18f));
    }

    public static void Shrub(Model at) => at.Grounded(0.9f, 0.3f).At(0, 0.45f, 0).Ellipsoid(0.8f, 0.7f, 0.8f, Leaf, 7);

    public static void Potted(Model at)
    {
        at.Grounded(0.8f, 0.2f).Cone(0.45f, 0.85f, Terracotta, 8, 0.65f);
        Shrub(at.At(0, 0.85f, 0));
    }

    /// <summary>A trough of hedge in bloom, lying along x.</summary>
    public static void Planter(Model at, float length, Paint blooms)
    {
        at.Grounded(0.6f, 0.25f).Block(length, 0.65f, 1.3f, White);
        at.At(0, 0.65f, 0).Grounded(0.5f, 0.3f).Block(length - 0.25f, 0.55f, 1.05f, Leaf, 0.25f);
        // A length of 4 gives 6 blooms, from x = -1.55 to 1.25. They sit at 1.2, the top of the
        // hedge (0.65 + 0.55), and a length below 0.6 gets none.
        for (var i = 0; i < (int)(length / 0.6f); i++)
        {
            Bloom(at.At(0.45f - length / 2 + i * 0.56f, 1.2f, i % 2 * 0.44f - 0.24f), i % 3 == 2 ? White : blooms);
        }
    }

    public static void Bloom(Model at, Paint petals) => at.Cone(0.26f, 0.18f, petals.Glowing(0.3f), 5);

    public static void Toadstool(Model at, Paint cap)
    {
        at.Cone(0.32f, 1.1f, Cream, 6, 0.22f);
        at.At(0, 1, 0).Dome(1, 0.65f, 1, cap.Glowing(0.45f));
        // The spots lean with the cap, which slopes by roughly 35° at 0.7 from its axis. The lift
        // of 0.03 comes after the turn, so it leads straight off the surface.
        at.At(0, 1.44f, 0).Around(5).At(0, 0, 0.7f).Turn(x: 35).At(0, 0.03f, 0).Disc(0.15f, White.Glowing(), 6);
        at.At(0, 1.67f, 0).Disc(0.17f, White.Glowing(), 6);
    }
}
