/*
 * Maps the keys the game asks for to English wording. Only the right-hand side may be reworded,
 * and a key entered twice silently keeps its later text.
 */
namespace Loopline.Content;

/// <summary>The language records.</summary>
public static class Languages
{
    public static LocalizationBase English { get; } = new(LocalizationBase.ENGLISH, new Dictionary<string, string>
    {
        ["SOUND"] = "SOUND",
        ["MUSIC_TEXT"] = "MUSIC",
        ["RESTART"] = "RESTART",
        ["EXIT"] = "EXIT",
        ["RESUME"] = "RESUME",
        ["SHOP"] = "SHOP",
        ["CLAIM"] = "CLAIM",
        ["ON_TEXT"] = "ON",
        ["OFF_TEXT"] = "OFF",
        ["LVL_TEXT"] = "Lv.",
        ["TAP_AND_HOLD"] = "TAP AND HOLD",
        ["UNLOCK_RANDOM_TEXT"] = "UNLOCK RANDOM",
    });
}
