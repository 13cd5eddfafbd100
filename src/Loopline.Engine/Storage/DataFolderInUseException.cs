namespace Loopline.Engine;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : DataFolderException($"Another copy of the game is already running on the data folder {folder}.", cause);
