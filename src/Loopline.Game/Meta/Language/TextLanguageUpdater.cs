namespace Loopline.Game;

/// <summary>The texts that can be translated.</summary>
public enum TextName
{
    Default,
}

/// <summary>Writes a named text into its interface texts or, when it has none, into its world texts.</summary>
public sealed class TextLanguageUpdater(TextName textName, IReadOnlyList<Label> texts, IReadOnlyList<WorldText> worldTexts) : Behaviour
{
    private const float LINE_SPACING = 0.85f;
    private const float LARGEST_SIZE = 55;

    public void UpdateText() => Write(textName == TextName.Default ? "Default" : "", style => style, style => style);

    public void SetNewTextContent(string text) => Write(
        text,
        style => style with { LineSpacing = LINE_SPACING, Size = LARGEST_SIZE },
        style => style with { LineSpacing = LINE_SPACING });

    protected override void OnEnable()
    {
        _ = LanguageInitializer.Instance;
        UpdateText();
    }

    protected override void OnStart() => UpdateText();

    private void Write(string content, Func<TextStyle, TextStyle> restyleLabel, Func<TextStyle, TextStyle> restyleWorldText)
    {
        // A semicolon breaks the line, and there are two lines at most.
        var lines = string.Join('\n', content.Split(';').Take(2));
        foreach (var label in texts)
        {
            (label.Text, label.Style) = (lines, restyleLabel(label.Style));
        }

        foreach (var worldText in texts.Count == 0 ? worldTexts : [])
        {
            (worldText.Text, worldText.Style) = (lines, restyleWorldText(worldText.Style));
        }
    }
}
