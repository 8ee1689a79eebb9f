/*
 * Adds up worn items, then the boost ladder, then the evolve ladder, all inside the constructor.
 * Skills and boosts that one of the four sums can take are added there, while other skills land in
 * Buffs in the order they were met. ApplyTo afterwards reads the finished sums and changes none of
 * them, so calling it again with the same stats gives the same numbers.
 */
namespace Duskward.Game.Player;

/// <summary>What worn items and the two ladders add to the hero: four stats, and named buffs for everything else.</summary>
public sealed class HeroStats
{
    public const string FlatSpeed = "speed_base";

    /// <summary>
    /// These four cannot be readonly: Bonus is a mutable struct, and the Add methods change its
    /// parts in place.
    /// </summary>
    Bonus _health;
    Bonus _attack;
    Bonus _armor;
    Bonus _speed;

    public HeroStats(DesignerTables tables, IEnumerable<InventoryItem> worn, PlayerEvolveData progress)
    {
        // An item that came without its custom data has level 0 and counts for nothing.
        foreach (var item in worn.Where(item => item.data.level > 0))
        {
            AddMainStat(tables.Equipment.MainStat(item));
            foreach (var skill in tables.Equipment.UnlockedSkills(item))
                AddSkill(skill);
        }
        foreach (var boost in UpTo(tables.EvolveSettings.BoostData, row => row.id == progress.boostSkill))
            AddBoost(boost);
        foreach (var evolve in UpTo(tables.EvolveSettings.EvolveData, row => row.id == progress.evolveSkill))
            AddEvolve(evolve.skill);
    }

    public List<EquipmentSkillRarity> Buffs { get; } = [];

    /// <summary>
    /// Each value is computed from the given stats and written to the clone, so the caller's hero
    /// keeps its plain numbers.
    /// </summary>
    public CharacterData ApplyTo(CharacterData normal)
    {
        var hero = normal.Clone();
        hero.Hp = _health.Raise(normal.Hp);
        hero.AtkDmg = _attack.Raise(normal.AtkDmg);
        hero.Armor = _armor.Raise(normal.Armor);
        hero.Speed = _speed.Raise(normal.Speed);
        return hero;
    }

    /// <summary>
    /// Takes the rows from the start of the table through the current one, so row order matters. A
    /// match at index 2 gives three rows; no match gives -1 + 1 = 0 rows, hence no bonus.
    /// </summary>
    static IEnumerable<T> UpTo<T>(List<T> ladder, Predicate<T> isCurrent) =>
        ladder.Take(ladder.FindIndex(isCurrent) + 1);

    /// <summary>
    /// Null, or an effect other than these two, adds nothing.
    /// </summary>
    void AddMainStat((string Effect, int Value)? stat)
    {
        if (stat is ("atk", var attack))
            _attack.Flat += attack;
        else if (stat is ("hp", var health))
            _health.Flat += health;
    }

    void AddSkill(EquipmentSkillRarity skill)
    {
        // Both parts must match: an "hp" skill that is not a percentage goes to Buffs and leaves
        // the health sum alone.
        switch (skill.stat, skill.isPercent)
        {
            case ("hp", true):
                _health.Percent += skill.value;
                break;
            case ("atk", true):
                _attack.Percent += skill.value;
                break;
            case ("armor", true):
                _armor.Percent += skill.value;
                break;
            case ("speed_percent", true):
                _speed.Percent += skill.value;
                break;
            case (FlatSpeed, false):
                _speed.Flat += skill.value;
                break;
            default:
                Buffs.Add(skill);
                break;
        }
    }

    void AddBoost(BoostSettingData boost)
    {
        switch (boost.statId)
        {
            case BoostStatType.atk:
                _attack.Flat += boost.value;
                break;
            case BoostStatType.hp:
                _health.Flat += boost.value;
                break;
            case BoostStatType.armor:
                _armor.Flat += boost.value;
                break;
            case BoostStatType.restoration:
                Buffs.Add(new() { stat = "restoration_base", value = boost.value });
                break;
        }
    }

    void AddEvolve(EquipmentSkillRarity skill)
    {
        // Flat speed is the one sum that evolve skills reach; even a percentage of "hp" becomes a
        // buff here, unlike the same skill on an item.
        if (skill.stat == FlatSpeed)
            _speed.Flat += skill.value;
        else
            Buffs.Add(skill);
    }

    record struct Bonus(int Flat, int Percent)
    {
        /// <summary>
        /// Percentages add up first and then apply to the base and the flat part together: 100 with
        /// Flat 20 and Percent 10 gives 120 + 12 = 132. The float operand keeps the division from
        /// truncating.
        /// </summary>
        public readonly float Raise(float normal) => normal + Flat + (normal + Flat) * Percent / 100;
    }
}
