namespace Duskward.Game.Events;

/// <summary>Keeps the first event that was running at start-up, and counts down to its end.</summary>
public sealed class EventManager : Component, IEventManager
{
    [Inject]
    readonly ServiceManager _serviceManager = null!;

    readonly List<Action<long>> _lsEventTimeCallback = [];
    long _eventTimeLeft;
    Countdown _countdown = null!;

    public EventItemResponse? EventData { get; private set; }

    public Dictionary<string, Sprite> DictEventSprite { get; set; } = [];

    public async Task GetDataFromServer()
    {
        if (await _serviceManager.PlayerService.GetListEventCenter() is not [var running, ..])
            return;
        EventData = running;
        _countdown.Start(running.end_time);
    }

    public bool IsEventEnded() => _eventTimeLeft <= 0;

    public void RegisterEventTime(Action<long> callback)
    {
        if (!_lsEventTimeCallback.Contains(callback))
            _lsEventTimeCallback.Add(callback);
    }

    public void UnregisterEventTime(Action<long> callback) => _lsEventTimeCallback.Remove(callback);

    // Counted by the shared countdown, which hands on each second left and a last 0, and then stops.
    protected override void OnCreate()
    {
        _countdown = Instantiate(new Node("EventEnd").Having(new Countdown()), Node).Get<Countdown>()!;
        _countdown.Ticked += CountDownTime;
    }

    void CountDownTime(long secondsLeft)
    {
        _eventTimeLeft = secondsLeft;

        // A callback may unregister itself or another.
        foreach (var callback in _lsEventTimeCallback.ToArray().Where(_lsEventTimeCallback.Contains))
            callback(_eventTimeLeft);
    }
}
