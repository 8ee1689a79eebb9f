namespace Morvane.Logger;

/// <summary>A logger that can be handed around as an object.</summary>
public interface ILogger
{
    void LogInfo(string tag, string message);
    void LogInfo(string tag, string message, HColor color);
    void LogError(string tag, string message);
}
