namespace Vantrel;

/// <summary>The colour of a log line. A member's name is the word in the colour tag; <see cref="original"/> adds no tag.</summary>
public enum Colors
{
    original,
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    orange,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}
