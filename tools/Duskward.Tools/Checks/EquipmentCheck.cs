/*
 * Walks the equipment tables one after another and tests each row's numbers, along with the sprite
 * and text names built from its values. The local functions Needs and Rule do the reporting: Needs
 * turns every name into a Rule, and Rule adds a finding to the shared list when its condition
 * fails. Nothing stops at the first fault, so one row can give several findings.
 */
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Model.Tables;

namespace Duskward.Tools.Checks;

/// <summary>The equipment tables have the shape that the screens rely on, and every name made from them exists.</summary>
public sealed class EquipmentCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var tables = new DesignerTables(TableJson.In(content.Folder));
        var ladders = tables.EvolveSettings;
        List<Finding> findings = [];

        // Each slot has a table file of its own, so rows are counted within the slot; an index
        // over all equipment would point to the wrong line.
        foreach (var slot in tables.EquipmentSkillsSettings.Data.GroupBy(item => EquipmentRules.SlotOf(item.id)))
        foreach (var (row, item) in slot.Index())
        {
            var table = $"skills_{slot.Key}";
            // The item's id serves as its sprite's name and as the stem of its two texts, and each
            // skill's stat needs a text as well.
            Needs(
                table,
                row,
                [item.id],
                [
                    $"{item.id}_name",
                    $"{item.id}_des",
                    .. item.skillRarity.Select(skill => $"benefit_equipment_{skill.stat}"),
                ]
            );
            Rule(
                table,
                row,
                item.skillRarity.Count(skill => skill.rarity is ItemRarity.excellent or ItemRarity.epic) == 2,
                "needs a skill at excellent and one at epic, or chest previews leave it out"
            );
        }

        foreach (var (row, rule) in tables.FusionSettings.Data.Index())
        {
            // The frame goes by the exact rarity but the tag by its family, and the rarity's own
            // name is a text key.
            Needs("fusion", row, [$"frame_{rule.rarity}", $"tag_{rule.rarity.Family()}"], [rule.rarity.ToString()]);
            Rule("fusion", row, rule.quantityRequire is 1 or 2, "the merge screen has room for one or two materials");
            // Level 1 costs nothing, so each price row pays for one step up: 10 rows reach level
            // 11, and a maxLevel of 12 is a fault.
            Rule(
                "fusion",
                row,
                rule.maxLevel <= tables.LevelUpItemSettings.Data.Count + 1,
                "has levels without a price"
            );
        }

        // Tying the level to the row rules out gaps, repeats and wrong order at once: the third
        // row must be level 3.
        foreach (var (row, cost) in tables.LevelUpItemSettings.Data.Index())
            Rule(
                "level_up",
                row,
                cost.level == row + 1 && cost is { gold: > 0, fragDesign: > 0 },
                "levels count up from 1 and cost both gold and designs"
            );

        // The count covers the whole table, so the three need not be adjacent. A level with two or
        // four boosts is reported at each of its rows.
        foreach (var (row, boost) in ladders.BoostData.Index())
            Rule(
                "boosts",
                row,
                ladders.BoostData.Count(other => other.level == boost.level) == 3,
                "a level needs exactly three boosts"
            );

        foreach (var (row, node) in ladders.EvolveData.Index())
        {
            // Sprites are named by the node's id, but texts by its level.
            Needs(
                "evolves",
                row,
                [$"{node.id}_lock", $"{node.id}_unlock"],
                [
                    $"evolve_title_dna_lv{node.level}",
                    $"evolve_skill_dna_lv{node.level}",
                    $"evolve_description_dna_lv{node.level}",
                ]
            );
            // Find returns the first node at a level, so the first of two different nodes passes
            // and the later one is reported. The level must also have a boost; how many is checked
            // in the loop above.
            Rule(
                "evolves",
                row,
                ladders.EvolveData.Find(other => other.level == node.level) == node
                    && ladders.BoostData.Exists(boost => boost.level == node.level),
                "needs a level of the ladder to itself"
            );
        }
        return findings;

        // Each missing name becomes a finding of its own at the same row.
        void Needs(string table, int row, string[] sprites, string[] texts)
        {
            foreach (var sprite in sprites)
                Rule(table, row, content.Sprites.Find(sprite) != null, $"needs the sprite {sprite}");
            foreach (var key in texts)
                Rule(table, row, content.TextKeys.Contains(key), $"needs the text {key}");
        }

        // The first row stands on the line after the opening bracket.
        void Rule(string table, int row, bool holds, string message)
        {
            // The condition was already evaluated by the caller, so it must not fail on bad rows
            // itself: an exception there would end the whole check.
            if (!holds)
                findings.Add(
                    new(Path.Combine(content.Folder, "tables", "equipment", table + ".json"), row + 2, message)
                );
        }
    }
}
