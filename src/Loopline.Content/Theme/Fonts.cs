namespace Loopline.Content;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    /// <summary>Captions, prices and titles.</summary>
    public static Font Heavy { get; } = new(() => Open("OpenSans-ExtraBold.ttf"));

    /// <summary>Running text; its bold spans use <see cref="Heavy"/>.</summary>
    public static Font Body { get; } = new(() => Open("OpenSans-Bold.ttf"), bold: Heavy);

    private static Stream Open(string file) =>
        typeof(Fonts).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
}
