using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The running event's time left, counted alike wherever it shows: on the home screen and in its windows.</summary>
public static class EventTimeLeft
{
    /// <summary>The text with a "{0}" into which a window of the event puts its time left.</summary>
    public const string Caption = Constant.EVENT_TIME_OUT;

    /// <summary>The notice of a window of the event that closes because the event is over.</summary>
    public const string EndedKey = Constant.EVENT_END;

    extension(IEventManager events)
    {
        /// <summary>Counts a label down to the end of the event, under a caption or none; the action runs at 0.</summary>
        public void CountDown(Countdown countdown, Action onEnded, string? captionKey = Caption)
        {
            countdown.CaptionKey = captionKey;
            countdown.Start(events.EventData?.end_time ?? 0, onEnded);
        }
    }
}
