namespace Duskward.Model.Records;

/// <summary>The ids of currencies and other special items, as the backend spells them.</summary>
public static class ItemIds
{
    public const string Gem = "GM";
    public const string Gold = "GL";
    public const string Dna = "DNA";
    public const string SilverKey = "key_silver";
    public const string GoldKey = "key_gold";
    public const string SBoxKey = "key_box_s";
    public const string RevivalCoin = "revival_coin";
    public const string Stamina = "stamina";
    public const string Exp = "exp";
    public const string Star = "star";
    public const string EventCurrency = "event_currency";
    public const string Ticket = "ticket";
    public const string PatrolGold = "gold_patrol_fast";
    public const string RealMoney = "RM";
    public const string RandomDesign = "design_random";
    public const string RandomItem = "item_random";
    public const string StarterWeapon = "weapon_01";
}
