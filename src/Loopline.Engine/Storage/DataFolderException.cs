namespace Loopline.Engine;

/// <summary>The data folder cannot be played from. The game stops before it has changed anything there.</summary>
public abstract class DataFolderException(string message, Exception cause) : IOException(message, cause);
