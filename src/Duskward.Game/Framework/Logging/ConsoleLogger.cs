namespace Morvane.Logger;

/// <summary>Writes everything, errors too, at the information level. The log file has no colours.</summary>
public sealed class ConsoleLogger : ILogger
{
    public void LogInfo(string tag, string message) => LogInfo(tag, message, NiceColor.Eggshell);

    public void LogInfo(string tag, string message, HColor color) => Qrb.Log.Plain($"{tag}: {message}");

    public void LogError(string tag, string message) => LogInfo(tag, message, NiceColor.FireEngineRed);
}
