/*
 * Replaces the alpha of colours and graphics, compares and mixes colours, and converts between
 * hue, saturation, value and red, green, blue. GetHueColor remaps a number to a hue through
 * GetHueValue and hands it to ConvertHSV2Color; GetHSVValue goes the other way. Hue is a fraction
 * of a full turn and wraps, so 0 and 1 are the same red.
 */
namespace Vantrel;

/// <summary>Helpers on colours and on the colour of a graphic.</summary>
public static partial class ColorExt
{
    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Color SetColorAlpha(this Color col, float alpha) => col.WithAlpha(alpha);

    public static void SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    /// <summary>Alpha is not compared.</summary>
    public static bool SafeColorEquals(this Color self, Color color2, float threshold = FloatExt.DEFAULT_THRESHOLD) =>
        self.R.SafeEquals(color2.R, threshold) && self.G.SafeEquals(color2.G, threshold) && self.B.SafeEquals(color2.B, threshold);

    /// <summary>Mixes like inks.</summary>
    public static Color MixColorCMY(this Color color1, Color color2) => (color1 * color2).WithAlpha(1);

    /// <summary>The mean of the two.</summary>
    public static Color MixColorRGB(this Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f).WithAlpha(1);

    public static float GetHueValue(float value, float minRange, float maxRange, float spectrumMinValue = 0, float spectrumMaxValue = 1) =>
        value.Remap(minRange, maxRange, spectrumMinValue, spectrumMaxValue);

    /// <summary>With the default spectrum every value is red.</summary>
    public static Color GetHueColor(
        float val, float minRange, float maxRange, float saturation = 1, float value = 1, Vector2 spectrumValues = default) =>
        ConvertHSV2Color(GetHueValue(val, minRange, maxRange, spectrumValues.X, spectrumValues.Y), saturation, value);

    /// <summary>Each from 0 to 1; hue 0 is red, 1/3 green and 2/3 blue.</summary>
    public static Color ConvertHSV2Color(float H, float S, float V)
    {
        float Channel(float ownHue)
        {
            // Distance round the hue circle in sixths of a turn, from 0 to 3. Hue 0.9 against
            // red's 0 wraps 1.4 to 0.4, which is 0.1 of a turn or 0.6 sixths.
            var sixthsAway = 6 * MathF.Abs(Space.Wrap(H - ownHue + 0.5f, 1) - 0.5f);
            // Full up to one sixth away, then falls evenly to V * (1 - S) at two sixths and
            // beyond.
            return V * (1 - S * Math.Clamp(sixthsAway - 1, 0, 1));
        }

        return new Color(Channel(0), Channel(1f / 3), Channel(2f / 3));
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static float[] GetHSVValue(this Color clr)
    {
        var (r, g, b, _) = clr;
        var value = MathF.Max(r, MathF.Max(g, b));
        var chroma = value - MathF.Min(r, MathF.Min(g, b));
        if (chroma == 0)
        {
            // A grey has no hue, and going on would divide by a zero chroma.
            return [0, 0, value];
        }

        // The largest channel sets the base, 0, 2 or 4 sixths, and the other two shift it by at
        // most one.
        var sixths = value == r ? (g - b) / chroma : value == g ? 2 + (b - r) / chroma : 4 + (r - g) / chroma;
        // Reds leaning to blue come out negative: (1, 0, 0.5) gives -0.5 sixths, which wraps to
        // about 0.917.
        return [Space.Wrap(sixths / 6, 1), chroma / value, value];
    }
}
