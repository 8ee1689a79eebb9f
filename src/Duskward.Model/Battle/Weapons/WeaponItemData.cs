namespace Duskward.Model.Battle;

/// <summary>One weapon with its level rows: six for a base weapon, one for an evolved one.</summary>
public sealed record WeaponItemData
{
    public string WeaponId { get; init; } = "";
    public string WeaponName { get; init; } = "";

    /// <summary>The launcher stands in the arena instead of riding with the hero.</summary>
    public bool IsSetTranformNull { get; init; }
    public WeaponCategory WeaponCategory { get; init; }
    public WeaponCategory WeaponEvoCatagory { get; init; }
    public bool IsWeaponEvo { get; init; }
    public string Description { get; init; } = "";
    public List<LevelWeapon> LsLevelWeapon { get; init; } = [];

    /// <summary>Level-ups may offer it. Weapons that come from equipment are enabled only once the hero holds them.</summary>
    public bool IsEnable { get; set; }

    /// <summary>How many of its sounds can play at once.</summary>
    public int NumberSound { get; init; } = 2;

    public WeaponItemData Copy() => this with { LsLevelWeapon = LsLevelWeapon.ConvertAll(row => row.Clone()) };
}
