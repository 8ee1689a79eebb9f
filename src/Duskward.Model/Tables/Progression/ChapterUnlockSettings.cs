/*
 * Each chapter row is flattened into three chests, so the list runs chapter by chapter and, within
 * one, by part number. GuessNext relies on that order when it searches for the first chest that
 * fits. Rewards combine the amount columns with equipment texts, which carry their rarity as a
 * suffix.
 */
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>The chapter chests, three to a chapter, in the order they are opened.</summary>
public sealed class ChapterUnlockSettings
{
    public List<ChapterUnlockSettingsData> Data = [];

    public static ChapterUnlockSettings Convert(string json) =>
        new() { Data = [.. TableJson.Rows<JObject>(json).SelectMany(ChestsOf)] };

    /// <summary>A guess at the player's next chest from the time record, for when the backend has named none.</summary>
    public ChapterChestData GuessNext(PlayerChapterData progress)
    {
        var id = $"chapter_{progress.chapter}";
        // Durations are minutes and the record is seconds: with chests at 5 and 10 minutes, a
        // record of 400 skips 300 and picks 600. An equal record still picks that chest. Where no
        // duration is long enough, the guess is the clear chest.
        var next = Data.Find(chest => chest.id == id && chest.duration * 60 >= progress.timeRecord);
        return new() { chapterId = id, chest = next?.type ?? ChapterChestType.CLEAR };
    }

    public static List<RewardItemData> GetReward(JObject part) =>
        [
            .. part.Amounts(("gold", ItemIds.Gold), ("key_gold", ItemIds.GoldKey), ("gem", ItemIds.Gem))
                .Select(reward => new RewardItemData(
                    reward.itemId,
                    reward.quantity,
                    ItemRules.AutoRarity(reward.itemId)
                )),
            .. (part["equipment"]?.ToObject<string[]>() ?? []).Select(EquipmentOf),
        ];

    /// <summary>The rarity that an equipment text such as "belt_02_epic_1" ends in.</summary>
    public static ItemRarity GetEquipmentRarity(string id) =>
        Enum.GetValues<ItemRarity>().LastOrDefault(rarity => id.EndsWith($"_{rarity}", StringComparison.Ordinal));

    public static RewardItemData EquipmentOf(string text)
    {
        var rarity = GetEquipmentRarity(text);
        // The suffix is cut before the rank is looked up: with the rarity epic_1, "belt_02_epic_1"
        // leaves "belt_02".
        var itemId = text.Replace($"_{rarity}", "");
        return new(itemId, 1, rarity, EquipmentRules.RankOf(itemId));
    }

    /// <summary>
    /// The chapter number comes from the row's position, not from its id, so reordering the table
    /// renumbers the chapters.
    /// </summary>
    static IEnumerable<ChapterUnlockSettingsData> ChestsOf(JObject chapter, int index)
    {
        const int chests = 3;
        for (var number = 1; number <= chests; number++)
        {
            // A missing part still yields a chest, with duration 0 and no rewards, which keeps the
            // count at three.
            var part = chapter[$"reward_part_{number}"] as JObject ?? [];
            var duration = part.Number("duration");
            yield return new()
            {
                id = chapter.Text("id"),
                chapter = index + 1,
                duration = duration,
                type = number == chests ? ChapterChestType.CLEAR : $"{duration}_minutes",
                reward = GetReward(part),
            };
        }
    }
}
