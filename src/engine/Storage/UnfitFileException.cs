namespace WrenlowRun.Engine.Storage;

/// <summary>
/// A file that is not read at all: not a plain file, or larger than any that the game writes. The message is a clause to
/// follow a colon, such as "it is not a plain file".
/// </summary>
public sealed class UnfitFileException(string message) : IOException(message);
