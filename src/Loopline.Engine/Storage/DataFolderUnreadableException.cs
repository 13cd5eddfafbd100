namespace Loopline.Engine;

/// <summary>A file of the data folder stayed out of reach, so its contents are unknown and must not be replaced.</summary>
public sealed class DataFolderUnreadableException(string what, Exception cause)
    : DataFolderException($"The game cannot start, because {what} cannot be read: {cause.Message.ReplaceLineEndings(" ")}", cause);
