namespace Duskward.Game.Player;

/// <summary>The ids that <see cref="CurrencyManager"/> knows. The two upper-case keys are not the backend's spelling.</summary>
public static class Currency
{
    public const string GEM = ItemIds.Gem;
    public const string GOLD = ItemIds.Gold;
    public const string DNA = ItemIds.Dna;
    public const string KEY_GOLD = "KEY_GOLD";
    public const string KEY_SILVER = "KEY_SILVER";
    public const string KEY_BOX_S = ItemIds.SBoxKey;
}
