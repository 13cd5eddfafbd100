using static Loopline.Content.Strata;

namespace Loopline.Content;

/// <summary>The colours of undug ground: its turf, and those that its rock passes through on the way down.</summary>
internal sealed class GroundColors(Color turf, uint[] rock)
{
    /// <summary>Band 0 of a ledge is its face, band 1 its lip and band 2 its top.</summary>
    public Color Of(int floor, int ledge, int band)
    {
        var face = RockAt((floor - 1) * LEDGES + Math.Max(ledge, 0));
        var top = floor == 1 ? turf.Darker((ledge & 1) * 0.07f) : face;
        return band == 0 ? face.Darker(0.1f) : band == 1 ? top.Lighter(0.12f) : top;
    }

    /// <summary>Light and dark layers alternate, while the colour drifts with the depth.</summary>
    private Color RockAt(int layer)
    {
        var along = (float)layer / (DEPTHS * LEDGES) * (rock.Length - 1);
        var color = Color.Lerp(Color.Hex(rock[(int)along]), Color.Hex(rock[(int)along + 1]), along % 1);
        return (layer % LEDGES) switch
        {
            0 => color,
            1 => color * new Color(1.3f, 1.28f, 1.2f),
            2 => color * Color.Hex(0xEDD0D0),
            _ => color * new Color(1.14f, 1.1f, 1.1f),
        };
    }
}
