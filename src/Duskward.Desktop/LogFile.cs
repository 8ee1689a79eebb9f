namespace Duskward.Desktop;

/// <summary>The log on disk. When it grows too large it replaces the one before it, so two at most are kept.</summary>
public sealed class LogFile(string path, long largestBytes = 1024 * 1024)
{
    readonly Lock _gate = new();

    /// <summary>Safe on any thread. A log that cannot be written is no reason to stop playing.</summary>
    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length > largestBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}{Environment.NewLine}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
    }

    public void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public void Error(Exception error) => Write(new LogEntry(LogLevel.Error, error.Message, error));
}
