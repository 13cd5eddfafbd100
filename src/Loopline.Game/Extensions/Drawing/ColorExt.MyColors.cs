/*
 * Builds its table of colours once, from the platform's known colours, and draws random entries
 * from it.
 */
using KnownColor = System.Drawing.KnownColor;
using WebColor = System.Drawing.Color;

namespace Vantrel;

public static partial class ColorExt
{
    /// <summary>The 140 named web colours, in the alphabetical order of their names.</summary>
    public static class MyColors
    {
        /// <summary>
        /// The range test leaves out the system interface colours, numbered on both sides, and
        /// Transparent, which comes just before AliceBlue.
        /// </summary>
        public static readonly Color32[] colors =
        [
            .. Enum.GetValues<KnownColor>()
                .Where(name => name is >= KnownColor.AliceBlue and <= KnownColor.YellowGreen)
                .Select(WebColor.FromKnownColor)
                .Select(color => new Color32(color.R, color.G, color.B, color.A)),
        ];

        public static Color GetRandomColor() => colors.RandomAt();
    }
}
