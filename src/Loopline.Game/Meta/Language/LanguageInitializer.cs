/*
 * Holds the loaded language records and the one now active, which stays null until Init or
 * UpdateActiveLanguage runs, since reading Instance only finds or creates the component.
 */
using System.Globalization;

namespace Loopline.Game;

/// <summary>Picks the language record that serves the device's language.</summary>
public sealed class LanguageInitializer(IReadOnlyList<LocalizationBase> languages) : Behaviour
{
    public const string FOLDER = "Languages";

    private static LanguageInitializer? instance;

    /// <summary>
    /// A cached instance that is no longer alive is looked up again in the scene before a new one
    /// is made.
    /// </summary>
    public static LanguageInitializer Instance => instance = instance is { IsAlive: true }
        ? instance
        : Scene.Find<LanguageInitializer>()
            ?? new SceneObject(nameof(LanguageInitializer)).Add(new LanguageInitializer(Resources.LoadAll<LocalizationBase>(FOLDER)));

    public IReadOnlyList<LocalizationBase> Languages => languages;

    public LocalizationBase? ActiveLanguage { get; private set; }

    /// <summary>Activates the given record; without one the device's language, and failing that English.</summary>
    public void Init(LocalizationBase? selectedLanguage = null) => ActiveLanguage =
        selectedLanguage ?? RecordOf(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? RecordOf(LocalizationBase.ENGLISH);

    public void UpdateActiveLanguage()
    {
        // Drops a record given to Init earlier and returns to the device's language.
        Init();
        Scene.FindAll<TextLanguageUpdater>().ForEach(updater => updater.UpdateText());
    }

    private LocalizationBase? RecordOf(string language) => languages.FirstOrDefault(record => record.Language == language);
}
