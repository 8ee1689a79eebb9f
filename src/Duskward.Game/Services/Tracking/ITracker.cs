namespace Duskward.Game.Services;

/// <summary>An outside service that takes named events. Its failures stay inside it.</summary>
public interface ITracker
{
    /// <summary>Whom the events are about.</summary>
    string? UserId { get; set; }

    /// <summary>The service's own id for this installation, if it has one yet.</summary>
    string? InstallId { get; }

    /// <summary>The push token by which the service could notice an uninstall.</summary>
    string? UninstallToken { get; set; }

    void Send(string eventName, IReadOnlyDictionary<string, object?> values);
}
