/*
 * Defines the interface's palette as fixed tones, each built once from four RGB numbers when the
 * type initialises. Of derives a tone from a single colour instead: it lightens the body for the
 * top and mixes it towards navy, 30% for the lip and 80% for the outline. Widgets take a whole
 * Tone, so a ThemedButton hands the same one to its surface and to its caption's style.
 */
namespace Loopline.Content;

/// <summary>A colour of the interface in its four shades: lit top, body, shaded lip and outline.</summary>
public sealed record Tone(Color Light, Color Base, Color Shade, Color Deep)
{
    public static Tone Green { get; } = Hex(0x9BF04C, 0x45C52B, 0x23912B, 0x14501F);

    public static Tone Blue { get; } = Hex(0x5FD0FF, 0x2590F5, 0x1B62CB, 0x14306E);

    public static Tone Teal { get; } = Hex(0x6CF2DC, 0x18C2B8, 0x0E8D96, 0x0B4957);

    public static Tone Gold { get; } = Hex(0xFFEE70, 0xFFC21F, 0xE88A10, 0x74390A);

    public static Tone Orange { get; } = Hex(0xFFC247, 0xFF8A1E, 0xD75A12, 0x722A0C);

    public static Tone Red { get; } = Hex(0xFF8672, 0xF5403F, 0xBD2238, 0x641127);

    public static Tone Pink { get; } = Hex(0xFF9BD0, 0xFA56A6, 0xC72F86, 0x67154E);

    public static Tone Purple { get; } = Hex(0xCE92FF, 0x9A52F5, 0x6C32CB, 0x371770);

    /// <summary>What cannot be afforded, is locked or is switched off.</summary>
    public static Tone Grey { get; } = Hex(0xC5CDDC, 0x99A4BA, 0x6E7994, 0x363E58);

    public static Tone White { get; } = Hex(0xFFFFFF, 0xF2F6FF, 0xBFCDEA, 0x1C2450);

    public static Tone Steel { get; } = Hex(0xF0F5FF, 0xB9C7E2, 0x8394BC, 0x2A345E);

    public static Tone Night { get; } = Hex(0x4D5C9E, 0x323E78, 0x232B5A, 0x141938);

    public static Tone Glass { get; } = Hex(0xD9F8FF, 0x7CD6FA, 0x4BA9E6, 0x14306E);

    public static Tone Wood { get; } = Hex(0xDFA263, 0xB8733A, 0x8A4C26, 0x4A2412);

    public static Tone Skin { get; } = Hex(0xFFE2C2, 0xFFC699, 0xE89C6E, 0x74390A);

    /// <summary>Derives the other shades from a body colour.</summary>
    public static Tone Of(Color body) => new(body.Lighter(0.35f), body, Color.Lerp(body, Ink.Navy, 0.3f), Color.Lerp(body, Ink.Navy, 0.8f));

    /// <summary>
    /// Takes the shades in the record's own order, light to deep. All four are plain numbers, so a
    /// swapped pair still compiles and shows only as wrong shading.
    /// </summary>
    private static Tone Hex(uint light, uint body, uint shade, uint deep) =>
        new(Color.Hex(light), Color.Hex(body), Color.Hex(shade), Color.Hex(deep));
}
