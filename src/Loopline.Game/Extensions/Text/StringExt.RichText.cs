/*
 * Wraps texts in rich-text tags, each call returning a new string, so that chained calls nest with
 * the last one outermost.
 */
namespace Vantrel;

public static partial class StringExt
{
    private const int SMALL_SIZE = 9;
    private const int MEDIUM_SIZE = 11;
    private const int LARGE_SIZE = 16;

    extension(string str)
    {
        // The colour is written into the tag as given, so it must be one that the renderer of the
        // text knows.
        public string Coloring(string color) => $"<color={color}>{str}</color>";

        public string Red() => str.Coloring("red");

        public string Green() => str.Coloring("green");

        public string Blue() => str.Coloring("blue");

        public string Resize(int size) => $"<size={size}>{str}</size>";

        public string Small() => str.Resize(SMALL_SIZE);

        public string Medium() => str.Resize(MEDIUM_SIZE);

        public string Large() => str.Resize(LARGE_SIZE);

        public string Bold() => $"<b>{str}</b>";

        public string Italic() => $"<i>{str}</i>";
    }
}
