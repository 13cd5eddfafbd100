namespace Vantrel;

/// <summary>Colour tags from colours, and a font size that grows or shrinks step by step.</summary>
public static class RichTextExt
{
    public static string RichColored(this string message, Color color)
    {
        var (r, g, b, a) = (Color32)color;
        return message.Coloring($"#{r:X2}{g:X2}{b:X2}{a:X2}");
    }

    public static void DoFontSize(this Label text, int size, int increamentCount = 1) => text.Run(text.DoFontSizeIE(size, increamentCount));

    /// <summary>Steps toward the size, at once and then every fixed step, and stops on it. The sign of the step does not matter.</summary>
    public static IEnumerable<Wait> DoFontSizeIE(this Label text, int size, int increamentCount = 1)
    {
        var step = MathF.Max(MathF.Abs(increamentCount), 1);
        while (text.Style.Size != size)
        {
            text.Style = text.Style with { Size = Math.Clamp(size, text.Style.Size - step, text.Style.Size + step) };
            yield return Wait.FixedStep;
        }
    }
}
