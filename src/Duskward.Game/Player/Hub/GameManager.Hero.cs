namespace Duskward.Game.Player;

// The hero as the next battle will find them.
public sealed partial class GameManager
{
    /// <summary>The stats with equipment, boosts and evolutions counted in.</summary>
    public CharacterData DataPlayer { get; private set; } = new();

    public CharacterData NormalDataPlayer => GameSettings.Hero;

    /// <summary>The effects that are not plain stats, summed by name.</summary>
    public List<EquipmentSkillRarity> EquipmentBuffs { get; } = [];

    public WeaponItemEquiped WeaponEquiped { get; } = new();

    /// <summary>Works the hero out afresh and stores the local data.</summary>
    public void UpdatePlayerData()
    {
        var hero = new HeroStats(GameSettings, LocalData.EquippedItems, LocalData.EvolveData);
        DataPlayer = hero.ApplyTo(NormalDataPlayer);
        SaveDataLocal();
        SetInGameBuff(hero.Buffs);
    }

    public void SetInGameBuff(IEnumerable<EquipmentSkillRarity> buffData)
    {
        var sums = buffData
            .Where(buff => buff.stat != HeroStats.FlatSpeed)
            .GroupBy(buff => buff.stat)
            .Select(buffs => new EquipmentSkillRarity { stat = buffs.Key, value = buffs.Sum(buff => buff.value) })
            .ToList();
        EquipmentBuffs.Clear();
        EquipmentBuffs.AddRange(sums);
    }

    /// <summary>A cheat that lasts until the next <see cref="UpdatePlayerData"/>.</summary>
    public void ChangePlayerData(float hp, float dmg, float speed) =>
        (DataPlayer.Hp, DataPlayer.AtkDmg, DataPlayer.Speed) = (hp, dmg, speed);
}
