/*
 * Checks the fallback language and how a TextLanguageUpdater fills its texts when it holds both a
 * label and a world text.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void English_serves_a_device_without_a_record_and_an_updater_prefers_its_interface_texts()
    {
        using var game = Playtest.NewGame();
        var style = new TextStyle(Fonts.Body, 30);
        var (label, worldText) = (new Label(style), new WorldText(style, Vector2.One));
        var updater = new SceneObject("Texts").Add(new TextLanguageUpdater(TextName.Default, [label], [worldText]));

        updater.SetNewTextContent("a;b;c");
        // Of the three parts the label shows two, on separate lines, and the world text stays
        // empty.
        Assert.Equal(("a\nb", ""), (label.Text, worldText.Text));

        LanguageInitializer.Instance.UpdateActiveLanguage();
        Assert.Equal(("en", "Default"), (LanguageInitializer.Instance.ActiveLanguage?.Language, label.Text));
    }
}
