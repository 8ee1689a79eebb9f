/*
 * Subscribes to the world's log on activation and unsubscribes on deactivation, handing each entry
 * to the subclass through HandleLog.
 */
namespace Duskward.Game.Services;

/// <summary>A component that hears every log line while it is live.</summary>
public abstract class LogListener : Component
{
    public abstract void HandleLog(string message, string stackTrace, LogType type);

    protected override void OnActivate() => World.LogSink += Hear;

    protected override void OnDeactivate() => World.LogSink -= Hear;

    /// <summary>
    /// The cases are tried in order, so a warning that carries an exception arrives as Exception.
    /// Without an exception the stack trace is empty.
    /// </summary>
    void Hear(LogEntry entry) =>
        HandleLog(
            entry.Message,
            entry.Exception?.StackTrace ?? "",
            entry switch
            {
                { Exception: not null } => LogType.Exception,
                { Level: LogLevel.Error } => LogType.Error,
                { Level: LogLevel.Warning } => LogType.Warning,
                _ => LogType.Log,
            }
        );
}
