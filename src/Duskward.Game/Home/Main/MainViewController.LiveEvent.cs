/*
 * Brings the live event's buttons, countdown and pictures into line with the event's state.
 * CheckShowEventCenter does this in one pass, and a countdown that runs out leads through
 * CheckEventCenterTimeOut back into it. Pictures arrive later, through routines that store them by
 * name in the event manager's DictEventSprite.
 */
using Duskward.Game.Events;
using Duskward.Game.Storage;

namespace Duskward.Game.Home;

// The live event's two buttons, and its art.
public sealed partial class MainViewController
{
    [Inject]
    readonly IEventManager _events = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    void CheckShowEventCenter()
    {
        var running = IsUnlocked(FeatureType.Event) && !_events.IsEventEnded() ? _events.EventData : null;
        _btnEventCenter.SetActive(running is not null);
        // With no running event the left side is null, and null == true is false, so this button
        // hides too.
        _btnIAPEvent.SetActive(running?.include.Contains(nameof(EventCenterType.iap_event)) == true);
        if (running is null)
            return;
        DownLoadSpriteEvent(running);
        _events.CountDown(_eventTimeLeft, CheckEventCenterTimeOut, captionKey: null);
    }

    void CheckEventCenterTimeOut()
    {
        _eventTimeLeft.Stop();
        CheckShowEventCenter();
    }

    /// <summary>The first picture stored under a name stays; the game's own stands in for one that cannot be fetched.</summary>
    void DownLoadSpriteEvent(EventItemResponse eventData)
    {
        // Names already stored are skipped, so a repeated pass fetches just what is still missing.
        foreach (var (name, address) in eventData.Link.Where(link => !_events.DictEventSprite.ContainsKey(link.Key)))
        {
            StartRoutine(Utilities.IDownLoadImageFromURL(address, Keep, () => Keep(null), isDownLoadAgain: true));

            void Keep(Sprite? picture) => AddKeyValueSpriteEvent(name, picture ?? _assets.LoadSprite(name));
        }
    }

    void AddKeyValueSpriteEvent(string key, Sprite? sprite)
    {
        if (sprite is not null)
            _events.DictEventSprite.TryAdd(key, sprite);
    }
}
