/*
 * Turns an uploaded battle result into the figures that an account is credited with. A submitted
 * result passes through three steps in order: Unpack decodes the packed text into fields, Read
 * checks them and builds the claim as the client states it, and Within lowers that claim to what
 * the battle could have given. BattleRecords finds the battle and checks the result's type and
 * chapter between the first two steps, then credits what Within returns. A claim fresh from Read
 * is still the client's word, so it must not be credited directly.
 */
using System.IO.Compression;
using System.Text;
using Duskward.Model.Battle;

namespace Duskward.Server.Battles;

/// <summary>What the backend takes from an uploaded battle result.</summary>
/// <param name="BossFights">The boss fights that took place, won or not.</param>
public sealed record BattleOutcome(
    bool IsWin,
    int Seconds,
    int Kills,
    int BossFights,
    int BossesDefeated,
    IReadOnlyList<RewardItemData> Loot
)
{
    // Beyond these a result is nonsense and is refused. What a battle really pays is limited by its BattleYield.
    const int LargestResult = 8 << 20;
    const int MostKills = 1_000_000;
    const int LargestQuantity = 5_000_000;

    /// <summary>Opens a result that was packed as gzip in Base64.</summary>
    internal static Fields Unpack(string packed)
    {
        try
        {
            using var gzip = new GZipStream(
                new MemoryStream(Convert.FromBase64String(packed)),
                CompressionMode.Decompress
            );
            using var text = new MemoryStream();
            var chunk = new byte[16384];
            while (gzip.Read(chunk) is > 0 and var count)
            {
                text.Write(chunk, 0, count);
                // Checked after each chunk and not at the end, since a small upload can unpack to
                // a huge one: reading stops at most one chunk past 8 MiB.
                Require(text.Length <= LargestResult, "The battle result is too large.");
            }
            return Fields.Parse(Encoding.UTF8.GetString(text.ToArray()));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            // Bad Base64 raises FormatException and a bad gzip stream InvalidDataException; both
            // become a refusal, so the player's bad input is not treated as a fault of the
            // backend.
            throw new Refusal("The battle result is not gzip in Base64.");
        }
    }

    internal static BattleOutcome Read(Fields info, ServerTables tables)
    {
        var bossFights = ListOf(info, "battle_proccess");
        // A result without a reward counts as one with an empty reward, so a battle that dropped
        // nothing can still be read.
        var reward = info.Has("reward") ? info.Object("reward") : new([]);
        List<Fields> loot = [.. ListOf(reward, "currency"), .. ListOf(reward, "items"), .. ListOf(info, "items")];
        return new(
            info.Flag("is_clear"),
            info.Number("time", most: Clock.Day),
            info.Number("enemy_kills", most: MostKills),
            bossFights.Count,
            bossFights.Count(fight => fight.Flag("is_win")),
            loot.ConvertAll(entry => LootOf(entry, tables))
        );
    }

    /// <summary>
    /// Cuts off what the result claims beyond what its battle could give in the time that it really lasted. Refusing
    /// it would cost the player the whole battle.
    /// </summary>
    internal BattleOutcome Within(BattleTables tables, int chapter, TrialType? trial, float realSeconds)
    {
        // The shorter time counts: a claim of 600 seconds for a battle that lasted 305 is treated
        // as 305, while a claim of 200 stays 200.
        var seconds = Math.Min(Seconds, realSeconds);
        var most = BattleYield.Of(tables, chapter, trial, new(seconds, realSeconds));
        // A win claimed before the schedule's end time becomes a loss, which also takes the
        // chapter's gold out of the gold limit below.
        var isWin = IsWin && seconds >= most.EndTime;
        // A lookup gives an empty sequence for a class that is absent, so the limits below need no
        // check for missing loot.
        var loot = Loot.ToLookup(reward => Catalogue.ClassOf(reward.itemId));
        return this with
        {
            IsWin = isWin,
            Seconds = (int)seconds,
            Kills = Math.Min(Kills, most.Kills),
            BossFights = Math.Min(BossFights, most.BossFights),
            BossesDefeated = Math.Min(BossesDefeated, most.BossFights),
            Loot =
            [
                .. AtMost(most.Gold + (isWin ? most.ChapterGold : 0), loot[ItemClass.currency]),
                .. AtMost(most.Designs, loot[ItemClass.design]),
                .. AtMost(most.Equipment, loot.Where(kind => kind.Key.IsSlot()).SelectMany(kind => kind)),
            ],
        };
    }

    /// <summary>
    /// The allowance is shared by the whole sequence and used up in order: with 10 left, quantities
    /// 6, 7 and 3 become 6, 4 and 0.
    /// </summary>
    static IEnumerable<RewardItemData> AtMost(int left, IEnumerable<RewardItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            var quantity = Math.Min(reward.quantity, left);
            left -= quantity;
            yield return new(reward.itemId, quantity, reward.rarity);
        }
    }

    static List<Fields> ListOf(Fields fields, string key) => fields.Has(key) ? fields.Objects(key) : [];

    static RewardItemData LootOf(Fields entry, ServerTables tables)
    {
        var itemId = entry.Text("item_id");
        var quantity = entry.Number("quantity", most: LargestQuantity);
        // Gold and designs return here without a rarity; anything else must pass as equipment
        // below.
        if (itemId == ItemIds.Gold || Catalogue.Designs.Contains(itemId))
            return new(itemId, quantity);

        var rarity = entry.Has("rarity") ? entry.Member<ItemRarity>("rarity") : ItemRarity.normal;
        Require(
            Catalogue.Equipment(tables, rank: "").Contains(itemId)
                && tables.ShopSettings.RaritySmallBoxDatas.Any(row => row.Rarity == rarity),
            "No battle drops that item."
        );
        return new(itemId, quantity, rarity);
    }
}
