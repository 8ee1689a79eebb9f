namespace Duskward.Game.Events;

/// <summary>The live event that is running: its record, its art and its countdown.</summary>
public interface IEventManager
{
    /// <summary>The current event, which stays here after it has ended until another follows; null while none has run.</summary>
    EventItemResponse? EventData { get; }

    /// <summary>The event's art by the keys of its links. The home screen fills it.</summary>
    Dictionary<string, Sprite> DictEventSprite { get; set; }

    Task GetDataFromServer();

    bool IsEventEnded();

    /// <summary>Calls back once a second with the seconds left, for the last time with 0 or less.</summary>
    void RegisterEventTime(Action<long> callback);

    void UnregisterEventTime(Action<long> callback);
}
