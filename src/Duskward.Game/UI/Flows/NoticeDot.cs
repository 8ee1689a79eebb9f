namespace Duskward.Game.UI;

/// <summary>
/// The rule of a feature's notice dot on the home screen. Each feature provides its own, and the home screen, which owns
/// the buttons and knows when to look, asks each in turn; a new rule needs no more than its class.
/// </summary>
public abstract class NoticeDot
{
    /// <summary>The feature whose button carries the dot.</summary>
    public abstract FeatureType Feature { get; }

    /// <summary>A gated dot is asked only while its feature is unlocked, so a locked feature's dot stays as it is.</summary>
    public virtual bool IsGated => true;

    /// <summary>False for a dot that only its own signals refresh, not every pass of the home screen's checks.</summary>
    public virtual bool IsInPass => true;

    /// <summary>Whether the dot is lit, and its button shown. A rule that awaits a fetch answers after it.</summary>
    public abstract Task<Notice> Check(NoticeQuery query);

    /// <summary>Subscribes, for the screen's life, to the signals that change this dot between the passes of checks.</summary>
    /// <param name="show">Sets the dot as a signal says, whatever the feature's lock.</param>
    /// <param name="recheck">Asks the rule again, as a pass of checks would.</param>
    public virtual void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) { }
}
