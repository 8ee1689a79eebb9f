/*
 * Checks battle reward tables row by row against the weapons, texts, sprites and other tables that
 * they name. Run is a lazy iterator, so tables are read and faults found only as the caller
 * enumerates. Supplies and maps come from the loaded battle tables, while weapon offers and chests
 * are read and converted here. Each finding gets its line from the row's index, so the index must
 * be taken before any grouping.
 */
using Duskward.Model.Battle;
using Duskward.Model.Tables;

namespace Duskward.Tools.Checks;

/// <summary>The rules of the supply, offer, lucky-chest and map tables that a battle would only break on silently.</summary>
public sealed class BattleRewardsCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var (read, tables) = (TableJson.In(content.Folder), BattleTables.In(content.Folder));
        var weaponIds = tables.Weapons.WeaponItemDatas.ConvertAll(weapon => weapon.WeaponId);

        foreach (var (row, supply) in tables.Supplies.SkillItemDatas.Index())
        {
            // Except works on sets, so an unknown weapon listed twice in one supply is reported
            // once.
            foreach (var id in supply.LsEvoWeaponId.Except(weaponIds))
                yield return At("supplies", row, $"evolves the unknown weapon {id}");
            foreach (var key in new[] { $"{supply.SkillId}_name", $"des_{supply.SkillId}" }.Except(content.TextKeys))
                yield return At("supplies", row, $"needs the text {key}");
            if (content.Sprites.Find(supply.SkillId) == null)
                yield return At("supplies", row, "has no icon");
        }

        foreach (var (row, map) in tables.Maps.LsMap.Index())
        {
            // Chapter 3, for example, needs border_3 and prop_3_a to prop_3_d besides the sprite
            // that its row names.
            string[] art =
            [
                map.MapSpriteName,
                $"border_{map.ChapterId}",
                .. "abcd".Select(letter => $"prop_{map.ChapterId}_{letter}"),
            ];
            foreach (var sprite in art.Where(name => content.Sprites.Find(name) == null))
                yield return At("maps", row, $"needs the sprite {sprite}");
            // The lookup's result is compared with the chapter asked for, because getting a row
            // back does not prove that it belongs to that chapter.
            if (tables.ChapterRewards.GetReward(map.ChapterId).chapter_id != map.ChapterId)
                yield return At("maps", row, "has no row in chapter_rewards.json");
        }

        foreach (
            var (row, offers) in SkillNextLevelConfig
                .Convert(read(SkillNextLevelConfig.TableName))
                .SkillNextLevelDatas.Index()
        )
            if (offers.RateWeapons.Count != 3)
                yield return At("weapon_offers", row, "needs three buckets");

        // Both tables obey the same rule. Grouping keeps table order, so quantities of 1, 5, 3
        // fail just as a missing or doubled row does, and the fault is reported at the chest's
        // first row.
        foreach (var name in new[] { OpenBoxDataConfig.TableName, OpenBoxDataConfig.FallbackTableName })
        foreach (
            var chest in OpenBoxDataConfig
                .Convert(read(name))
                .OpenBoxDatas.Index()
                .GroupBy(row => (row.Item.ChapterIndex, row.Item.NumberChest))
        )
            if (!chest.Select(row => row.Item.Quantity).SequenceEqual([1, 3, 5]))
                yield return At(
                    Path.GetFileName(name),
                    chest.First().Index,
                    "a chest needs rows for 1, 3 and 5 rewards, in that order"
                );

        // The first row stands on the line after the opening bracket.
        Finding At(string table, int row, string message) =>
            new(Path.Combine(content.Folder, "tables", BattleTables.Folder, table + ".json"), row + 2, message);
    }
}
