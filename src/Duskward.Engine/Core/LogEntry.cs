namespace Duskward.Engine;

/// <summary>One line of the log; <paramref name="Exception"/> is set for an error that nothing handled.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}
