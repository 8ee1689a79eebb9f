namespace Duskward.Game.Events;

/// <summary>Keeps the first event that was running at start-up, and counts down to its end.</summary>
public sealed class EventManager : Component, IEventManager
{
    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    readonly List<Action<long>> _lsEventTimeCallback = [];
    long _eventTimeLeft;

    public EventItemResponse? EventData { get; private set; }

    public Dictionary<string, Sprite> DictEventSprite { get; set; } = [];

    public async Task GetDataFromServer()
    {
        if (await _serviceManager.PlayerService.GetListEventCenter() is not [var running, ..])
            return;
        EventData = running;
        CancelInvoke();
        InvokeRepeating(CountDownTime, delay: 0, interval: 1);
    }

    public bool IsEventEnded() => _eventTimeLeft <= 0;

    public void RegisterEventTime(Action<long> callback)
    {
        if (!_lsEventTimeCallback.Contains(callback))
            _lsEventTimeCallback.Add(callback);
    }

    public void UnregisterEventTime(Action<long> callback) => _lsEventTimeCallback.Remove(callback);

    void CountDownTime()
    {
        _eventTimeLeft = EventData!.end_time - _gameManager.AdminData.EstimatedServerTime;
        if (IsEventEnded())
            CancelInvoke();

        // A callback may unregister itself or another.
        foreach (var callback in _lsEventTimeCallback.ToArray().Where(_lsEventTimeCallback.Contains))
            callback(_eventTimeLeft);
    }
}
