/*
 * Holds the fixed paints, made from plain colour values instead of the swatch numbers that
 * StationFinish hands out, so a change of palette leaves them as they are. Station designs use
 * them directly or derive variants, while Patterns and WorldPalettes take just their Tint for
 * pictures and lettering.
 */
namespace Loopline.Content;

/// <summary>The colours of signs, lamps, plants and props, which are the same in every palette.</summary>
internal static class WorldPaints
{
    public static readonly Paint Red = Paint.Hex(0xEE4B4B);
    public static readonly Paint Orange = Paint.Hex(0xFF9238);
    public static readonly Paint Yellow = Paint.Hex(0xFFCB2E);
    public static readonly Paint Green = Paint.Hex(0x35B56A);
    public static readonly Paint Teal = Paint.Hex(0x1DBDB4);
    public static readonly Paint Cyan = Paint.Hex(0x4FDDF5);
    public static readonly Paint Blue = Paint.Hex(0x3584EE);
    public static readonly Paint Navy = Paint.Hex(0x26407C);
    public static readonly Paint Purple = Paint.Hex(0x9560E8);
    public static readonly Paint Pink = Paint.Hex(0xFF77AE);
    public static readonly Paint White = Paint.Hex(0xFCFCFF);
    public static readonly Paint Cream = Paint.Hex(0xF7ECD4);
    public static readonly Paint Stone = Paint.Hex(0xDDD8CF);
    public static readonly Paint Steel = Paint.Hex(0xB2BDCE).Glossy(0.4f);
    public static readonly Paint Slate = Paint.Hex(0x69738B);
    public static readonly Paint Graphite = Paint.Hex(0x363C50);
    public static readonly Paint Gold = Paint.Hex(0xFFC43A).Glossy().Glowing(0.15f);
    public static readonly Paint Wood = Paint.Hex(0xD9A164);
    public static readonly Paint DarkWood = Paint.Hex(0x8B5A38);
    public static readonly Paint Terracotta = Paint.Hex(0xDB7148);
    public static readonly Paint Sand = Paint.Hex(0xF7DFA0);
    public static readonly Paint Bone = Paint.Hex(0xFFF4DA);
    public static readonly Paint Grass = Paint.Hex(0x83CF55);
    public static readonly Paint Leaf = Paint.Hex(0x55BB4C);
    public static readonly Paint Blossom = Paint.Hex(0xFFA9CB);
    /// <summary>
    /// Harbour derives the sea behind its windows from this paint with a stronger glow, so a new
    /// colour here shows there too.
    /// </summary>
    public static readonly Paint Water = Paint.Hex(0x43C3F0).Glossy().Glowing(0.35f);
    public static readonly Paint Foam = Paint.Hex(0xDDF7FF).Glowing(0.6f);
    public static readonly Paint Pane = Paint.Hex(0x86CDF2).Glossy().Glowing(0.3f);
    /// <summary>
    /// The lamp light of a station that does not override Light, and the lower colour in City
    /// Hall's arches.
    /// </summary>
    public static readonly Paint Lamplight = Paint.Hex(0xFFDF7E).Glowing();

    /// <summary>
    /// Has to stay below the paints: static fields are set in the order they are written, and an
    /// earlier array would copy unset ones. Bright wraps round its eight entries, so 9 gives Yellow
    /// again; a negative index throws.
    /// </summary>
    private static readonly Paint[] Brights = [Red, Yellow, Blue, Green, Pink, Orange, Teal, Purple];

    /// <summary>One bright colour after another, for goods, flowers and flags.</summary>
    public static Paint Bright(int index) => Brights[index % Brights.Length];
}
