namespace Duskward.Game.App;

/// <summary>Store product ids of the advancement packs.</summary>
public static class AdvancementKey
{
    public const string Advancement_Pack_1 = "iap_ad_1";
    public const string Advancement_Pack_2 = "iap_ad_2";
}
