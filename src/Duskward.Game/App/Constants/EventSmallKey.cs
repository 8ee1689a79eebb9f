namespace Duskward.Game.App;

/// <summary>Store product ids of the small event packs.</summary>
public static class EventSmallKey
{
    public const string EventSmallKey_Event_5 = "iap_e_small_5";
    public const string EventSmallKey_Event_10 = "iap_e_small_10";
    public const string EventSmallKey_Event_15 = "iap_e_small_15";
    public const string EventSmallKey_Event_20 = "iap_e_small_20";
}
