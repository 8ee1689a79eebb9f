/*
 * Names the "iap_event_" product ids, which have to equal the store's ids exactly; the small event
 * packs use "iap_e_small_", so "iap_event_5" and "iap_e_small_5" are different products.
 */
namespace Duskward.Game.App;

/// <summary>Store product ids of the big event packs.</summary>
public static class EventBigKey
{
    public const string EventBigKey_Event_2 = "iap_event_2";
    public const string EventBigKey_Event_5 = "iap_event_5";
    public const string EventBigKey_Event_10 = "iap_event_10";
    public const string EventBigKey_Event_20 = "iap_event_20";
    public const string EventBigKey_Event_30 = "iap_event_30";
    public const string EventBigKey_Event_50 = "iap_event_50";
}
