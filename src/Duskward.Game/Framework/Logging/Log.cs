using System.Diagnostics;

namespace Qrb;

/// <summary>Tagged lines in the log of the running world.</summary>
public static class Log
{
    const string VerboseSymbol = "VERBOSE_LOG";

    /// <summary>Compiled away with its arguments unless VERBOSE_LOG is defined, so hot paths may call it.</summary>
    [Conditional(VerboseSymbol)]
    public static void Info(string? tag, string? message) => Plain($"{tag}: {message}");

    [Conditional(VerboseSymbol)]
    public static void Info(string? tag, string? message, Color color) => Plain($"{tag}: {message}");

    public static void Warning(string? tag, string? message) => Plain($"{tag}: {message}", LogLevel.Warning);

    public static void Error(string? tag, string? message) => Plain($"{tag}: {message}", LogLevel.Error);

    /// <summary>An untagged line that is written in every build.</summary>
    public static void Plain(string line, LogLevel level = LogLevel.Info) => World.Current?.Log(level, line);
}
