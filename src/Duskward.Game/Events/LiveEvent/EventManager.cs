namespace Duskward.Game.Events;

/// <summary>Keeps the first event that is running, counts down to its end, and then looks for the one that follows.</summary>
public sealed class EventManager : Component, IEventManager
{
    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SignalBus _signals = null!;

    readonly List<Action<long>> _lsEventTimeCallback = [];
    long _eventTimeLeft;
    bool _isFollowingOn;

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

        if (IsEventEnded())
            FollowOn().Forget();
        else if (_isFollowingOn)
        {
            // Once the new event has been counted, the home screen shows it as it shows one at start-up.
            _isFollowingOn = false;
            _signals.Fire<EventCenterCheckTimeOutSignal>();
        }
    }

    /// <summary>A start-up now would find the event that follows, so a game left open looks for it too.</summary>
    async Task FollowOn()
    {
        var ended = EventData;
        await GetDataFromServer();
        _isFollowingOn = EventData != ended;
    }
}
