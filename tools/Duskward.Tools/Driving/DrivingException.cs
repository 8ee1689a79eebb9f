namespace Duskward.Tools.Driving;

/// <summary>The game did not do what the script driving it needs.</summary>
public sealed class DrivingException(string message, Exception? cause = null) : Exception(message, cause);
