namespace Duskward.Game.Services;

/// <summary>The kinds of log line, numbered as they are written in a bug report.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
