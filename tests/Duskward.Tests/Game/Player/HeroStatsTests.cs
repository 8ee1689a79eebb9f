/*
 * Works one hero through `HeroStats` with small inline tables, so the expected numbers can be
 * checked by hand. Items, boosts and evolves go into the constructor, `ApplyTo` raises the
 * character's own values, and what has no place there is listed in `Buffs`.
 */
using Duskward.Game.Player;
using Duskward.Model.Records;
using Duskward.Model.Tables;

namespace Duskward.Tests.Game.Player;

public sealed class HeroStatsTests
{
    /// <summary>
    /// Gives each rarity in the enum the same row, so the belt's flat health depends on its level
    /// alone.
    /// </summary>
    static readonly string EveryRarity = string.Join(
        ',',
        Enum.GetNames<ItemRarity>()
            .Select(rarity =>
                $$"""
                    "{{rarity}}":{"base":200,"up":20}
                    """
            )
    );

    readonly DesignerTables _tables = new(name =>
        name switch
        {
            "equipment/stats" => $$"""[{"id":"belt","effect":"hp",{{EveryRarity}}}]""",
            "equipment/skills_belt" =>
                """[{"id":"belt_01","good":{"hp":10},"excellent":{"reduce_damage":5},"epic":{"atk":50}}]""",
            "equipment/boosts" => """[{"id":"b1","atk":5},{"id":"b2","restoration":2},{"id":"b3","armor":9}]""",
            "equipment/evolves" =>
                """[{"id":"e1","id_effect":"speed_base","stat":2},{"id":"e2","id_effect":"heal_hp","stat":1}]""",
            _ => "[]",
        }
    );

    [Fact]
    public void Flat_bonuses_come_before_percentages_and_only_what_was_reached_counts()
    {
        // The belt has reached the good and excellent skills but not epic, so its 50 attack must
        // not count.
        InventoryItem belt = new()
        {
            itemId = "belt_01",
            itemClass = ItemClass.belt,
            data = new() { level = 3, rarity = ItemRarity.excellent_2 },
        };
        InventoryItem withoutData = new() { itemId = "belt_01", itemClass = ItemClass.belt };
        InventoryItem withoutRows = new()
        {
            itemId = "shoes_01",
            itemClass = ItemClass.shoes,
            data = new() { level = 1 },
        };

        // Progress names the last row reached: `b2` includes `b1` but not `b3`, whose 9 armor
        // stays out.
        var stats = new HeroStats(
            _tables,
            [withoutData, withoutRows, belt],
            new() { boostSkill = "b2", evolveSkill = "e1" }
        );
        var hero = stats.ApplyTo(
            new CharacterData
            {
                Hp = 100,
                AtkDmg = 10,
                Speed = 10,
            }
        );

        // Health: the belt gives 200 + 2 × 20 = 240 at level 3, and (100 + 240) × 1.1 = 374;
        // taking the percentage first would give 350. Attack is 10 + 5, speed 10 + 2.
        Assert.Equal((374, 15, 12, 0), (hero.Hp, hero.AtkDmg, hero.Speed, hero.Armor));
        Assert.Equal(
            [("reduce_damage", 5), ("restoration_base", 2)],
            stats.Buffs.Select(buff => (buff.stat, buff.value))
        );
    }
}
