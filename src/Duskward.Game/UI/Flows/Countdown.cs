using Duskward.Game.Player;
using Duskward.Game.Storage;

namespace Duskward.Game.UI;

/// <summary>Counts down to a server timestamp, writing the time left into its node's label if it has one.</summary>
public sealed class Countdown : Component
{
    const double ShortestRun = 1;

    /// <summary>An owner that reloads on expiry, and is given the same time again, retries only this often.</summary>
    const double RetrySeconds = 15;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    long? _endsAt;
    long _shown;
    long? _lastEnded;
    double _earliestEnd;
    Action? _onEnded;

    /// <summary>The seconds left, at the start and whenever they change.</summary>
    public event Action<long>? Ticked;

    /// <summary>Turns the seconds left into text; by default days and hours, or hours and minutes.</summary>
    public Func<long, string>? Format { get; set; }

    /// <summary>The key of a text with a "{0}" to put the time into.</summary>
    public string? CaptionKey { get; set; }

    public bool IsRunning => _endsAt is not null;
    public long SecondsLeft => Math.Max(0, _endsAt - _game.AdminData.EstimatedServerTime ?? 0);

    /// <summary>Replaces a running countdown. The action runs once, on a later frame in which the node is active.</summary>
    public void Start(long endsAtServerTime, Action? onEnded = null)
    {
        (_endsAt, _onEnded) = (endsAtServerTime, onEnded);
        _earliestEnd = Time.RealTime + (_endsAt == _lastEnded ? RetrySeconds : ShortestRun);
        Show();
    }

    public void Stop() => _endsAt = null;

    protected override void OnFrame()
    {
        if (IsRunning && SecondsLeft != _shown)
            Show();
        if (!IsRunning || _shown > 0 || Time.RealTime < _earliestEnd)
            return;
        _lastEnded = _endsAt;
        Stop();
        _onEnded?.Invoke();
    }

    void Show()
    {
        _shown = SecondsLeft;
        if (Node.Get<Label>() is { } label)
        {
            var time = Format?.Invoke(_shown) ?? Utilities.FormatDateTimeFromTimestampByLocalize(_shown, _localizer);
            label.Text = CaptionKey is null ? time : _localizer.GetLocalize(CaptionKey, time);
        }
        Ticked?.Invoke(_shown);
    }
}
