namespace Loopline.Desktop;

/// <summary>There is nothing to draw on. The message is one line, meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
