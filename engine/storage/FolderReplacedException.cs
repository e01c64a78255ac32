namespace Zephlings.Engine;

/// <summary>
/// A write refused because another folder, which holds a player's saves of its own, was put in the place of the data
/// folder while the game ran.
/// </summary>
public sealed class FolderReplacedException(string message) : IOException(message);
