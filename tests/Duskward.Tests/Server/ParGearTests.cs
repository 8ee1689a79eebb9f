/*
 * Plays through the chapters in order with one account and checks that its earnings cover the par
 * gear of each next chapter. For each chapter Earn collects the income, then BuyPar spends it
 * through the same requests a player would send. Gold, items and upgrades carry over, so a
 * shortage may stem from an earlier chapter. The test has no assertion of its own: it fails when a
 * request is refused or a par item was never found.
 */
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Tools.Driving;
using Xunit.Abstractions;

namespace Duskward.Tests.Server;

/// <summary>The chapters are balanced against par gear, so a player who buys nothing must be able to afford it.</summary>
public sealed class ParGearTests(ITestOutputHelper output)
{
    /// <summary>
    /// The patrol stops paying after 16 hours, so a longer wait would add nothing to it.
    /// </summary>
    const int PatrolHours = 16;

    [Fact]
    public void Two_wins_a_defeat_and_a_full_patrol_in_each_chapter_pay_for_the_par_gear_of_the_next()
    {
        using var backend = new TestBackend();
        var client = backend.SignIn(Account.ClearedChapter(0));

        // Stops one short of the last chapter, since each round buys for the chapter after it.
        for (var chapter = 1; chapter < backend.Tables.ChapterInfoSettings.maxChapter; chapter++)
        {
            Earn(backend, client, chapter);
            BuyPar(backend, client, chapter + 1);
            output.WriteLine($"Chapter {chapter + 1}: {client.Gold} gold to spare");
        }
    }

    static void Earn(TestBackend backend, TestClient client, int chapter)
    {
        client.Fight(chapter, wins: false);
        for (var wins = 0; wins < 2; wins++)
        {
            // The reward is written into the result before it is sent, so that each win brings the
            // same: the chapter's gold and one design for each equipment slot.
            var result = client.Start(chapter);
            result.battle_info.reward = new()
            {
                currency = [new(ItemIds.Gold, backend.Tables.Battle.ChapterRewards.GetReward(chapter).gold)],
                items = [.. EquipmentRules.Slots.Select(slot => new RewardItem(slot.DesignId(), 1))],
            };
            client.Finish(result);
        }

        // The only source of DNA here: this chapter's easy trial, and the normal trial of two chapters ago.
        foreach (var (trial, level) in new[] { (chapter, "easy"), (chapter - 2, "normal") }.Where(t => t.Item1 > 0))
        {
            // Chapter 1 has only its easy trial, as 1 - 2 is filtered out; chapter 3 plays its own
            // on easy and that of chapter 1 on normal.
            client.Fight(trial, trial: level);
            client.Post(ApiPaths.TRIAL_API_EVENT_ENDPOINT, new { chapter = trial, level });
        }

        // Each claim moves on to the next chest, so the loop ends at the first whose time has not
        // been survived.
        while (client.Get<ChapterChestResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT).chapterChest.progressData.isUnlock)
            client.Post(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        backend.Wait(hours: PatrolHours);
        client.Post(ApiPaths.API_PATROL_ENDPOINT, new { claim_type = "normal_claim" });
    }

    /// <summary>A step that the player cannot pay for is refused, which fails the test.</summary>
    static void BuyPar(TestBackend backend, TestClient client, int chapter)
    {
        // The par account is set up under a device name of its own on the same backend, only to be
        // read as the target; the player stays under "device".
        Account.Par(chapter).ApplyTo(backend.Host, $"par {chapter}");
        var par = backend.Host.Read($"par {chapter}", account => account.State);
        var own = backend.Host.Read("device", account => account.State);

        // One request buys one step: from 3 boosts to a par of 5 takes two, and a player already
        // at par sends none.
        for (var boost = own.Boosts; boost < par.Boosts; boost++)
            client.Post(ApiPaths.API_EVOLVE_ENDPOINT, new { evolve_type = "boost_skills" });
        for (var evolve = own.Evolves; evolve < par.Evolves; evolve++)
            client.Post(ApiPaths.API_EVOLVE_ENDPOINT, new { evolve_type = "evolve_skills" });
        foreach (var wanted in par.Items)
        {
            // Of several copies the highest in level needs the fewest upgrades. With no copy of
            // that rarity this is null, and the test fails on its first use below.
            var item = own
                .Items.Where(item => item.ItemId == wanted.ItemId && item.Rarity == wanted.Rarity)
                .MaxBy(item => item.Level)!;

            // What went into the item that this one replaces comes back.
            foreach (var replaced in own.Items.Where(old => old.Class == item.Class && old != item && old.Level > 1))
                client.Post(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, new { _id = replaced.Id });
            // Levels are bought singly, to stop exactly at par and not spend the gold that other
            // items need.
            for (var level = item.Level; level < wanted.Level; level++)
                client.Post(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = item.Id, max_level = false });
        }
    }
}
