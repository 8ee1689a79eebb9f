/*
 * Checks the tables behind the home screen: chapters, patrol, player levels, advancement, chapter
 * chests and feature rules. The chapter table goes first, because the list of chapters it yields
 * is the measure for patrol and for the chests. Advancement and the feature rules are in turn held
 * against the number of player levels, and the first chest against the price of the first boost.
 */
using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server.Home;

namespace Duskward.Tools.Checks;

/// <summary>Chapters, chests, levels and feature rules let a new player through the tutorials and on to the end.</summary>
public sealed class HomeTablesCheck : TableCheck
{
    protected override void Check()
    {
        // Filled by the rules of the chapter table and read by those of patrol and the chests, so
        // the order of these calls matters.
        List<int> chapters = [];
        Table(
            "home/chapters",
            () =>
            {
                // Numbers the chapters from 1 to maxChapter, whatever rows the table holds.
                chapters = [.. Enumerable.Range(1, Tables.ChapterInfoSettings.maxChapter)];
                Rows(Tables.ChapterInfoSettings.Data, (row, _) => ExpectSprite(row.id));
                Expect(
                    chapters.All(chapter => Tables.ChapterInfoSettings.BattleOf(chapter)?.id == $"map_{chapter}"),
                    "each chapter needs a battle row with the id map_N"
                );
            }
        );

        Table(
            "home/patrol",
            () =>
            {
                Rows(
                    Tables.PatrolSettings.Data,
                    (row, _) => Expect(row.goldPerHour > 0, "the gold shop sells hours of this gold")
                );
                // The order counts as well: for three chapters the unlocks must read 1, 2, 3.
                Expect(
                    Tables.PatrolSettings.Data.Select(row => row.chapterUnlock).SequenceEqual(chapters),
                    "needs one row for each chapter"
                );
            }
        );

        Table(
            "home/player_levels",
            () =>
            {
                var levels = Tables.UserLevelSettings.Data;
                // The first row is compared with 0, so its experience must be above 0. After it,
                // totals of 100, 250, 250 fail at the third row.
                Rows(
                    levels,
                    (row, index) =>
                        Expect(
                            row.level == index + 1 && row.exp > (index == 0 ? 0 : levels[index - 1].exp),
                            "levels count up from 1, and their total experience rises"
                        )
                );
            }
        );

        Table(
            "home/advancement",
            () =>
                Rows<TrackLevel>(
                    (row, _) =>
                    {
                        // Player levels count up from 1, so the number of rows is also the highest
                        // level.
                        Expect(row.Level <= Tables.UserLevelSettings.Data.Count, "no player reaches this level");
                        Expect(
                            row.Tracks.Count == 3 && row.Tracks.Values.All(track => track.Count == 1),
                            "needs one reward on each of three tracks"
                        );
                        foreach (var track in row.Tracks.Values)
                        {
                            ExpectRewards(track.Rewards(), ItemIds.Exp);
                            // The sprite is named after the track's only item, in lower case: an
                            // id "Abc" needs "abc_black".
                            ExpectSprite($"{track.Keys.First().ToLowerInvariant()}_black");
                        }
                    }
                )
        );

        Table("home/chapter_chests", () => CheckChests(chapters.Count));
        Table(Feature.TableName, CheckFeatures);
    }

    void CheckChests(int chapters)
    {
        var chests = Tables.ChapterUnlockSettings.Data;
        Rows(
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
        // The pattern demands exactly one reward, and that it is gold. A second reward beside it
        // fails the rule.
        Expect(
            chests[0].reward is [{ itemId: ItemIds.Gold } gold]
                && gold.quantity >= Tables.EvolveSettings.BoostData[0].gold,
            "the tutorials need the first chest to hold only gold, enough for the first boost"
        );
    }

    void CheckFeatures()
    {
        Rows(
            Tables.Features,
            (rule, _) =>
            {
                // A rule without a key, null or empty, waits for no tutorial.
                Expect(
                    string.IsNullOrEmpty(rule.requiredKey) || Tutorials.All.Contains(rule.requiredKey),
                    $"no tutorial gives the key \"{rule.requiredKey}\""
                );
                // Asks the rule itself with the barest state: the number 1, a new object and an
                // empty collection. A rule that already says yes is reported.
                Expect(!rule.IsFeatureUnlockable(1, new(), []), "is open before the first battle");
                Expect(
                    rule.chapter <= Tables.ChapterInfoSettings.maxChapter
                        && rule.level <= Tables.UserLevelSettings.Data.Count,
                    "can never open"
                );
            }
        );
        // Looks from the other side, from the enum to the rules, so a new FeatureType needs a rule
        // here before the check passes.
        foreach (var feature in Enum.GetValues<FeatureType>())
            Expect(Tables.Features.Any(rule => rule.type == feature), $"{feature} has no rule, so it stays locked");
    }
}
