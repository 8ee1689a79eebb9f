using Duskward.Shared;

namespace Duskward.Desktop;

/// <summary>The log on disk. When it grows too large it replaces the one before it, so two at most are kept.</summary>
/// <param name="complaints">Told once that the log cannot be written; the standard error when left out.</param>
public sealed class LogFile(string path, long largestBytes = 1024 * 1024, TextWriter? complaints = null)
{
    readonly Lock _gate = new();
    bool _hasComplained;

    /// <summary>
    /// Safe on any thread. A log that cannot be written is no reason to stop playing. A pipe or a link in its place is
    /// set aside, and the new log says so after the line that found it.
    /// </summary>
    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                string? setAside = null;
                Append(entry, said => setAside = said);
                if (setAside != null)
                    Append(new LogEntry(LogLevel.Warning, setAside), _ => { });
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Once, or a log that fails at every line would bury whatever else the terminal shows. Where the
                // system lets the game open no more files, the terminal may fail as well.
                if (!_hasComplained)
                    try
                    {
                        (complaints ?? Console.Error).WriteLine($"The log {path} cannot be written: {error.Message}");
                    }
                    catch (IOException) { }
                _hasComplained = true;
            }
        }
    }

    public void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public void Error(Exception error) => Write(new LogEntry(LogLevel.Error, error.Message, error));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    void Append(LogEntry entry, Action<string> report) =>
        DataFile.Append(
            path,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}{Environment.NewLine}",
            largestBytes,
            report
        );
}
