namespace Loopline.Game;

/// <summary>The fixed captions of one language.</summary>
/// <param name="Language">Its two-letter code.</param>
/// <param name="Captions">By caption name.</param>
public sealed record LocalizationBase(string Language, IReadOnlyDictionary<string, string> Captions)
{
    public const string ENGLISH = "en";
}
