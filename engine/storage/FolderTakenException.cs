namespace Zephlings.Engine;

/// <summary>A write refused because another copy of the game took the data folder while this one ran.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
