/*
 * Writes coloured and styled lines to the debug output. Warnings and errors differ from plain
 * messages in their default colour alone and go through Message, which colours the text first and
 * then wraps the result in the style.
 */
using System.Diagnostics;

namespace Vantrel;

/// <summary>Debug lines. A release build compiles every call away, together with its arguments.</summary>
public static class Log
{
    /// <summary>
    /// The symbol counts where the call is compiled, so a side effect in an argument happens in
    /// debug builds only.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Message<T>(T message, Colors color = Colors.original, Style style = Style.Normal, bool isEditorMode = true) =>
        Debug.WriteLine(StrStyled(StrColored($"{message}", color), style));

    [Conditional("DEBUG")]
    public static void WarningMessage<T>(T message, Colors color = Colors.yellow, Style style = Style.Normal, bool isEditorMode = true) =>
        Message(message, color, style, isEditorMode);

    [Conditional("DEBUG")]
    public static void ErrorMessage<T>(T message, Colors color = Colors.red, Style style = Style.Normal, bool isEditorMode = true) =>
        Message(message, color, style, isEditorMode);

    public static string StrColored(string message, Colors color) =>
        color == Colors.original ? message : message.Coloring(color.ToString());

    /// <summary>
    /// An undefined style replaces the whole message with the error text instead of throwing.
    /// </summary>
    public static string StrStyled(string message, Style style) => style switch
    {
        Style.Normal => message,
        Style.Bold => message.Bold(),
        Style.Italics => message.Italic(),
        _ => "Style Error",
    };
}

/// <summary>The lettering of a log line.</summary>
public enum Style
{
    Normal,
    Bold,
    Italics,
}
