namespace Zephlings.Desktop;

/// <summary>This computer cannot show the game. The message is one line, meant for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
