/*
 * Builds the bonus car from two meshes and a material: Describe models the tub and its heap,
 * DescribeBand a separate strip around the tub, and PaintChevrons the picture on that strip. Plan,
 * the tub's outline seen from above, shapes both meshes, and its Y becomes the model's Z. Static
 * initialisers run from top to bottom, so the paints, Plan and BandColors stand above the meshes
 * and the material that read them.
 */
using SkiaSharp;

namespace Loopline.Content;

/// <summary>The bonus car: a tub heaped with treasure, with a band of running colours around it.</summary>
public static class BonusCar
{
    private const float BAND_FOOT = 0.85f;
    private const float BAND_TOP = 1.75f;
    private const int BAND_REPEATS = 2;
    private const int COINS = 26;

    private static readonly Paint Gold = Paint.Hex(0xFFB414).Glossy(0.5f).Glowing(0.3f);
    private static readonly Paint BrightGold = Paint.Hex(0xFFD93D).Glossy(0.5f).Glowing(0.5f);
    private static readonly Paint Amber = Paint.Hex(0xC96F0C).Glossy(0.3f).Glowing(0.3f);
    private static readonly Paint Velvet = Paint.Hex(0x8A36E8).Glossy().Glowing(0.2f);
    private static readonly Paint Banknote = Paint.Hex(0x3FCB5A).Glossy(0.3f);
    private static readonly Vector2[] Plan = Outline.RoundedRectangle(2.4f, 3.4f, 0.6f, steps: 3);
    /// <summary>
    /// Six colours at 32 pixels each fill the 192-pixel picture of Lights exactly; another colour
    /// needs a wider picture.
    /// </summary>
    private static readonly uint[] BandColors = [0xFF4F7B, 0xFFA52E, 0xFFE94F, 0x4FE07A, 0x3FB6FF, 0xA566FF];

    public static DetailedMesh Chest { get; } = new("Bonus car", Describe);

    public static Mesh Band { get; } = Model.Mesh("Bonus car band", DescribeBand);

    /// <summary>The band's material, whose texture scrolls.</summary>
    public static Material Lights { get; } = new("BonusLights") { Texture = new Picture("BonusLights", 192, 32, PaintChevrons) };

    private static void Describe(Model model)
    {
        TrainSkin.Chassis(model, Gold);
        // The base rises from 0.55 to BAND_FOOT, so it ends where the band begins.
        model.At(0, 0.55f, 0).Prism(Plan.Inset(-0.08f), BAND_FOOT - 0.55f, Gold, bevel: 0.08f);
        model.Sweep(Outline.Circle(0.2f, 6), [.. Plan.Select(point => new Vector3(point.X, BAND_TOP, point.Y))], Velvet, looped: true);
        var heap = model.At(0, BAND_TOP - 0.1f, 0).Tile(Plan, Amber).Dome(1.15f, 0.95f, 1.6f, Amber, sides: 12);
        for (var i = 0; i < COINS; i++)
        {
            // The golden angle scatters them evenly.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The square root gives each piece an equal share of the area; without it they would
            // crowd the middle. The spread runs from 0.13 for the first to 0.94 for the last,
            // below 1, so the root in the next line stays real.
            var spread = MathF.Sqrt((i + 0.5f) / COINS) * 0.95f;
            var outward = new Vector3(cos * spread, MathF.Sqrt(1 - spread * spread), sin * spread);
            // The factors are the dome's radii or slightly less, which beds the pieces into its
            // flanks. The added vector tips each one differently.
            var place = heap.At(outward * new Vector3(1.12f, 0.95f, 1.55f)).Toward(outward + new Vector3(sin, 1, cos) * 0.35f);
            // Pieces 3, 10, 17 and 24 are bundles of notes, the other 22 are coins.
            if (i % 7 == 3)
            {
                place.Turn(y: i * 50).Block(0.9f, 0.24f, 0.5f, Banknote).Block(0.22f, 0.26f, 0.54f, Color.White);
            }
            else
            {
                place.Prism(Outline.Circle(0.34f, 10), 0.16f, Amber, top: BrightGold).At(0, 0.17f, 0).Disc(0.21f, Gold, sides: 8);
            }
        }
    }

    private static void DescribeBand(Model model)
    {
        var sides = Plan.Select((point, i) => (From: point, To: Plan[(i + 1) % Plan.Length])).ToArray();
        // The length of outline that one copy of the picture covers. Dividing the whole way round
        // by a whole number makes the last side end on a full copy, so the pattern closes without
        // a seam.
        var repeat = sides.Sum(side => Vector2.Distance(side.From, side.To)) / BAND_REPEATS;
        var travelled = 0f;
        foreach (var (from, to) in sides)
        {
            var share = Vector2.Distance(from, to) / repeat;
            var part = new Rect(new Vector2(travelled, 0), new Vector2(share, 1));
            model.Quad(At(from, BAND_TOP), At(to, BAND_TOP), At(to, BAND_FOOT), At(from, BAND_FOOT), Paint.Hex(0xFFFFFF).Glowing(), part);
            travelled += share;
        }

        static Vector3 At(Vector2 point, float y) => new(point.X, y, point.Y);
    }

    private static void PaintChevrons(SKCanvas canvas)
    {
        // Each chevron is 48 wide but only 32 from the next, which covers its end and shows it
        // through a 12-deep notch. Starting at -1 puts the last colour into the first notch, so
        // the picture's left and right edges match when it repeats.
        for (var i = -1; i <= BandColors.Length; i++)
        {
            canvas.Fill(
                Figure.Path("M0 0 H48 V32 H0 L12 16 Z").Moved(i * 32, 0), Color.Hex(BandColors[(i + BandColors.Length) % BandColors.Length]));
        }
    }
}
