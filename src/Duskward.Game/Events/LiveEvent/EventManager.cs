using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Keeps the first event that is running, counts down to its end, and then looks for the one that follows.</summary>
public sealed class EventManager : Component, IEventManager
{
    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SignalBus _signals = null!;

    readonly List<Action<long>> _lsEventTimeCallback = [];
    long _eventTimeLeft;
    Countdown _countdown = null!;
    bool _isFollowingOn;

    /// <summary>The ended event that was last looked past, so that a backend still listing it is not asked again.</summary>
    string? _followedFrom;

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

        if (IsEventEnded() && KeyOf(EventData) != _followedFrom)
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
        var ended = _followedFrom = KeyOf(EventData);
        await GetDataFromServer();
        _isFollowingOn = KeyOf(EventData) != ended;
    }

    static string? KeyOf(EventItemResponse? data) => data is null ? null : $"{data.event_id}@{data.end_time}";
}
