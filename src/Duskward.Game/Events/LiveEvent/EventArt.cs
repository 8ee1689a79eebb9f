namespace Duskward.Game.Events;

/// <summary>The pictures that dress the live event: those that it links to, or else the game's own for its size.</summary>
public static class EventArt
{
    extension(IEventManager events)
    {
        public Sprite? Banner(IAssetManager assets) => events.Picture(assets, "banner", "banner_market");

        public Sprite? Container(IAssetManager assets) => events.Picture(assets, "container", "container_market");

        Sprite? Picture(IAssetManager assets, string key, string ofSmallEvent) =>
            events.DictEventSprite.GetValueOrDefault(key)
            ?? assets.LoadSprite(events.EventData?.type == EventCurrentType.BigEvent ? key : ofSmallEvent);
    }
}
