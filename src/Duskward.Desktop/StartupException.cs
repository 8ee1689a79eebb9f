namespace Duskward.Desktop;

/// <summary>The game cannot start on this machine. The message is written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
