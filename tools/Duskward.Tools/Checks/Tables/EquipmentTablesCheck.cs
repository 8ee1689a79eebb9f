/*
 * Holds the rules for fusion, levelling, stats, skills, boosts and evolves. The base class loads
 * Tables and calls Check, which opens each table by name through Table, so that findings land in
 * the right file and one failure leaves the other tables to be checked. Inside, Rows ties a rule
 * to one row, while an Expect outside Rows speaks of the whole table. Several rules reach across
 * tables: levels against the fusion caps, weapons against the battle's list, and evolves against
 * the boost ladder.
 */
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Model.Tables;

namespace Duskward.Tools.Checks;

/// <summary>The equipment tables are complete, and have the shape that the equipment screens draw.</summary>
public sealed class EquipmentTablesCheck : TableCheck
{
    /// <summary>
    /// The rule's text in CheckBoosts spells this number out, so the two change together.
    /// </summary>
    const int BoostsPerLevel = 3;

    /// <summary>
    /// Skills of items and of evolves must match one of these names exactly, case included. A row
    /// with a new effect is reported until its name is added here.
    /// </summary>
    static readonly string[] Effects =
    [
        "hp",
        "atk",
        "armor",
        "speed_percent",
        "speed_base",
        "revival_100per_hp",
        "revival_50per_hp",
        "reduce_damage",
        "heal_hp",
        "reroll_skill",
        "restoration",
        "atk_critical",
        "knock_back",
        "heal_hp_level",
        "restoration_base",
        "get_skill_first",
        "atk_boss",
    ];

    protected override void Check()
    {
        Table("equipment/fusion", CheckFusion);
        Table("equipment/level_up", CheckLevels);
        // The rows are fetched inside the lambda, so that a failure to read them is caught by
        // Table and becomes a finding.
        Table("equipment/stats", () => CheckStats(Tables.SkinStatSettings.Data));
        Table("equipment/stats_s", () => CheckStats(Tables.SkinStatSettings.DataRankS));
        foreach (var slot in EquipmentRules.Slots)
            Table($"equipment/skills_{slot}", () => CheckItems(slot));
        Table("equipment/boosts", CheckBoosts);
        Table("equipment/evolves", CheckEvolves);
    }

    void CheckFusion()
    {
        var fusion = Tables.FusionSettings.Data;
        Rows(
            fusion,
            (row, _) =>
            {
                Expect(row.quantityRequire is 1 or 2, "the fusion screen has room for one or two materials");
                // Adding 1 gives the next rarity in the enum. The step counts only if that rarity
                // is in the same family, and rarities from legend up are left out. Other steps
                // pass the rule below.
                var isStepWithinFamily =
                    row.rarity < ItemRarity.legend && (row.rarity + 1).Family() == row.rarity.Family();
                Expect(
                    !isStepWithinFamily || (row.rarityRequire == row.rarity.Family() && !row.raritySame),
                    "a step that can be downgraded must take any item of its family's base rarity"
                );
            }
        );
        // Comparing whole sequences catches a missing, a repeated and a misplaced rarity at once.
        Expect(
            fusion.Select(row => row.rarity).SequenceEqual(Enum.GetValues<ItemRarity>()),
            "needs one row for each rarity, in order"
        );
    }

    void CheckLevels()
    {
        var levels = Tables.LevelUpItemSettings.Data;
        Rows(
            levels,
            (row, index) =>
                Expect(
                    row.level == index + 1 && row.gold > 0 && row.fragDesign > 0,
                    "levels count up from 1, and each costs gold and designs"
                )
        );
        // One row fewer than the highest cap is enough, since an item starts at level 1: a cap of
        // 50 needs 49 rows.
        Expect(
            levels.Count >= Tables.FusionSettings.Data.Max(row => row.maxLevel) - 1,
            "ends below the highest level cap"
        );
    }

    void CheckStats(List<SkinStatData> rows)
    {
        Rows(rows, (row, _) => Expect(row.effect is "atk" or "hp", "the effect must be atk or hp"));
        Expect(
            EquipmentRules.Slots.All(slot => rows.Any(row => row.id == slot.ToString())),
            "needs a row for each slot"
        );
    }

    void CheckItems(ItemClass slot)
    {
        // An id that belongs to no slot is counted with the weapons. Otherwise it would match no
        // slot, and none of the rules below would see it.
        var items = Tables.EquipmentSkillsSettings.Data.FindAll(row =>
            (EquipmentRules.SlotOf(row.id) ?? ItemClass.weapon) == slot
        );
        Rows(
            items,
            (item, _) =>
            {
                // The list pattern takes exactly two parts, so an id with no underscore or with
                // two fails here.
                Expect(
                    item.id.Split('_') is [var kind, var token]
                        && kind == slot.ToString()
                        && (token == EquipmentRules.SRank || !EquipmentRules.IsSRankId(item.id)),
                    "an id is the class, an underscore and one token, which begins with s only for the S item"
                );
                // For the other slots the first half is already true, so only weapons are looked
                // up.
                Expect(
                    slot != ItemClass.weapon
                        || Tables.Battle.Weapons.WeaponItemDatas.Any(weapon => weapon.WeaponId == item.id),
                    "is not in the battle's weapon table"
                );
                Expect(
                    item.skillRarity.Count(skill => skill.rarity is ItemRarity.excellent or ItemRarity.epic) == 2,
                    "the box previews need skills at excellent and at epic"
                );
                foreach (var skill in item.skillRarity)
                    Expect(Effects.Contains(skill.stat), $"\"{skill.stat}\" has no effect");
                // Wraps the id as a reward of one, which brings in the checks for a known item,
                // its sprite and its title text.
                ExpectReward(item.id, 1);
            }
        );
        ExpectDistinct(items, item => item.id);
        Expect(
            slot != ItemClass.weapon || items.Any(item => item.id == ItemIds.StarterWeapon),
            "lacks the tutorial's weapon"
        );
    }

    void CheckBoosts()
    {
        var boosts = Tables.EvolveSettings.BoostData;
        // Integer division groups the rows in threes: indexes 0 to 2 give level 1, and 3 to 5 give
        // level 2.
        Rows(
            boosts,
            (row, index) =>
                Expect(
                    row.level == index / BoostsPerLevel + 1 && row.value > 0,
                    "each level has three boosts, and each raises a stat"
                )
        );
        Expect(boosts[0].statId == BoostStatType.atk, "the tutorial takes the first boost for attack");
        ExpectDistinct(boosts, row => row.id);
    }

    void CheckEvolves()
    {
        var (boosts, evolves) = (Tables.EvolveSettings.BoostData, Tables.EvolveSettings.EvolveData);
        Rows(
            evolves,
            (row, index) =>
            {
                Expect(row.id == $"evolve_{index + 1}", "ids count up from evolve_1");
                // The last boost holds the highest level, because CheckBoosts makes levels rise.
                // Testing index 0 first keeps the first row from looking up a row before it.
                Expect(
                    row.level <= boosts[^1].level && (index == 0 || row.level > evolves[index - 1].level),
                    "levels must rise and stay on the boost ladder"
                );
                Expect(Effects.Contains(row.skill.stat), $"\"{row.skill.stat}\" has no effect");
                ExpectSprite($"{row.id}_unlock");
            }
        );
    }
}
