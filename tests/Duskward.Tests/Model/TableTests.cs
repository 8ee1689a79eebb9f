/*
 * Checks how rows of the JSON settings tables become typed records, where one column or its place
 * decides the outcome. Each test converts a small text with a static Convert and compares the
 * records, in order, with tuples. Zero, missing and competing columns are put in on purpose, to
 * show which of them wins.
 */
using Duskward.Model.Records;
using Duskward.Model.Tables;

namespace Duskward.Tests.Model;

public sealed class TableTests
{
    [Fact]
    public void A_chapter_makes_three_chests_with_their_rewards_in_order()
    {
        var chests = ChapterUnlockSettings
            .Convert(
                """
                [{"id": "chapter_1",
                  "reward_part_1": {"duration": 3, "gold": 500, "key_gold": 0, "gem": 20, "equipment": ["belt_01", "weapon_s_epic_2"]},
                  "reward_part_2": {"duration": 6}, "reward_part_3": {"duration": 8}}]
                """
            )
            .Data;

        // The third chest is opened by clearing the chapter, so its duration of 8 does not appear
        // in its type.
        Assert.Equal(["3_minutes", "6_minutes", "is_clear"], chests.Select(chest => chest.type));
        // The zero key_gold yields no reward. An equipment id is split at its rarity:
        // weapon_s_epic_2 becomes weapon_s with epic_2, and belt_01, which names none, is normal.
        Assert.Equal(
            [
                ("GL", 500, ItemRarity.better),
                ("GM", 20, ItemRarity.excellent),
                ("belt_01", 1, ItemRarity.normal),
                ("weapon_s", 1, ItemRarity.epic_2),
            ],
            chests[0].reward.Select(reward => (reward.itemId, reward.quantity, reward.rarity))
        );
    }

    [Fact]
    public void A_boost_takes_its_first_stat_and_a_rarity_skill_its_last()
    {
        var boosts = EvolveSettings.Convert("""[{"hp": 0, "armor": 5, "restoration": 3}, {}]""", "[]").BoostData;
        var skills = EquipmentSkillsSettings
            .Convert("""[{"id": "belt_01", "epic": {"hp": 1, "speed_base": 2}, "good": {"speed_percent": 3}}]""")
            .Data[0]
            .skillRarity;

        // An hp of 0 counts as not set, so armor comes first; a row with no stat becomes atk 0.
        Assert.Equal(
            [(BoostStatType.armor, 5), (BoostStatType.atk, 0)],
            boosts.Select(boost => (boost.statId, boost.value))
        );
        // The good skill precedes the epic one although the text has them the other way round. Of
        // the epic stats, speed_base wins over hp as the last.
        Assert.Equal(
            [("speed_percent", 3, true), ("speed_base", 2, false)],
            skills.Select(skill => (skill.stat, skill.value, skill.isPercent))
        );
    }

    [Fact]
    public void A_seven_day_quest_is_of_the_kind_of_its_first_set_column()
    {
        var table = Quest7DayDataMenu.Convert(
            """[{"id": "a", "level": 5, "chapter": 2}, {"id": "b", "wear_equipment": "weapon", "kill_monsters": 9}, {"id": "c"}]""",
            """[{"questType": "QuestChapter", "description": "quest_chapter"}, {"questType": "QuestWearEquipment", "description": "quest_wear_equipment"}]"""
        );

        // The level of quest a is passed over and its chapter counts. Quest b takes wear_equipment
        // before kill_monsters, and c, with nothing set, has no kind and an empty value. The kind
        // is found through the description, which the second text maps to a questType.
        Assert.Equal(
            [(QuestType.QuestChapter, "2"), (QuestType.QuestWearEquipment, "weapon"), (QuestType.None, "")],
            table.lsQuest7DayData.Select(row => (table.GetQuestType(row.description), row.value))
        );
    }
}
