using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server.Home;

namespace Duskward.Tools.Checks;

/// <summary>Chapters, chests, levels and feature rules let a new player through the tutorials and on to the end.</summary>
public sealed class HomeTablesCheck : TableCheck
{
    protected override void Check()
    {
        var chapters = Enumerable.Range(1, Tables.ChapterInfoSettings.maxChapter).ToList();
        Rows("home/chapters", Tables.ChapterInfoSettings.Data, (row, _) => ExpectSprite(row.id));
        Expect(
            chapters.All(chapter => Tables.ChapterInfoSettings.BattleOf(chapter)?.id == $"map_{chapter}"),
            "each chapter needs a battle row with the id map_N"
        );

        Rows(
            "home/patrol",
            Tables.PatrolSettings.Data,
            (row, _) => Expect(row.goldPerHour > 0, "the gold shop sells hours of this gold")
        );
        Expect(
            Tables.PatrolSettings.Data.Select(row => row.chapterUnlock).SequenceEqual(chapters),
            "needs one row for each chapter"
        );

        var levels = Tables.UserLevelSettings.Data;
        Rows(
            "home/player_levels",
            levels,
            (row, index) =>
                Expect(
                    row.level == index + 1 && row.exp > (index == 0 ? 0 : levels[index - 1].exp),
                    "levels count up from 1, and their total experience rises"
                )
        );

        Rows(
            "home/advancement",
            Tables.Advancement,
            (row, _) =>
            {
                Expect(row.Level <= levels.Count, "no player reaches this level");
                Expect(
                    row.Tracks.Count == 3 && row.Tracks.Values.All(track => track.Count == 1),
                    "needs one reward on each of three tracks"
                );
                foreach (var track in row.Tracks.Values)
                {
                    ExpectRewards(track.Rewards(), ItemIds.Exp);
                    ExpectSprite($"{track.Keys.First().ToLowerInvariant()}_black");
                }
            }
        );

        CheckChests(chapters.Count);
        CheckFeatures();
    }

    void CheckChests(int chapters)
    {
        var chests = Tables.ChapterUnlockSettings.Data;
        Rows(
            "home/chapter_chests",
            chests.Chunk(3),
            (three, index) =>
            {
                Expect(three[0].id == $"chapter_{index + 1}", "ids count up from chapter_1");
                Expect(
                    three[0].duration < three[1].duration && three[1].duration < three[2].duration,
                    "the durations must rise"
                );
                foreach (var chest in three)
                    ExpectRewards(chest.reward);
            }
        );
        Expect(chests[^1].chapter == chapters, "needs one row for each chapter");
        Expect(
            chests[0].reward is [{ itemId: ItemIds.Gold } gold]
                && gold.quantity >= Tables.EvolveSettings.BoostData[0].gold,
            "the tutorials need the first chest to hold only gold, enough for the first boost"
        );
    }

    void CheckFeatures()
    {
        Rows(
            Feature.TableName,
            Tables.Features,
            (rule, _) =>
            {
                Expect(
                    string.IsNullOrEmpty(rule.requiredKey) || Tutorials.All.Contains(rule.requiredKey),
                    $"no tutorial gives the key \"{rule.requiredKey}\""
                );
                Expect(!rule.IsFeatureUnlockable(1, new(), []), "is open before the first battle");
                Expect(
                    rule.chapter <= Tables.ChapterInfoSettings.maxChapter
                        && rule.level <= Tables.UserLevelSettings.Data.Count,
                    "can never open"
                );
            }
        );
        foreach (var feature in Enum.GetValues<FeatureType>())
            Expect(Tables.Features.Any(rule => rule.type == feature), $"{feature} has no rule, so it stays locked");
    }
}
