/*
 * Tests what a player collects between fights: tutorial rewards, chapter chests, the patrol and
 * advancement rewards. Each test signs a prepared account in to a TestBackend, sends requests
 * through the client it gets back, and compares the answers with the backend's own tables or with
 * an earlier offer instead of fixed amounts. Post stands for a request that must succeed and
 * Refused for one that must not, so the order of the calls is itself part of what is checked. Time
 * passes only where a test calls Wait or gives a fight its seconds.
 */
using Duskward.Model.Records;
using Duskward.Server.Home;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

public sealed class HomeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the accounts or the
    /// clock of another.
    /// </summary>
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Each_tutorial_key_does_once_what_its_tutorial_showed()
    {
        var client = _backend.SignIn(Account.New);
        var (chests, boost) = (_backend.Tables.ChapterUnlockSettings.Data, _backend.Tables.EvolveSettings.BoostData[0]);

        // The whole list goes through twice, one key to a request. The second pass must succeed
        // yet change nothing, or the gold, the single weapon and the next chest below would come
        // out different.
        foreach (var key in Tutorials.All.Concat(Tutorials.All))
            client.Post(ApiPaths.API_TUTORIAL_REWARD_ENDPOINT, new { key_tutorial = new[] { key } });

        var inventory = client.Inventory;
        Assert.Equal(Tutorials.All, client.Player.tutorialCompleted.Keys);
        Assert.Equal(boost.id, client.Player.evolve.boostSkill);
        // What remains is the gold of the first chest less the price of the first boost, and no
        // silver key: one tutorial opened that chest and another spent from it.
        Assert.Equal(
            (chests[0].reward[0].quantity - boost.gold, 0),
            (inventory.currency.gold, inventory.currency.keySilver)
        );
        Assert.Equal("weapon_01", Assert.Single(inventory.inventory).itemId);
        Assert.Equal(inventory.inventory[0].internalId, Assert.Single(inventory.equip).internalId);
        // The first chest is already taken, so the second is the one on offer.
        Assert.Equal(
            chests[1].type,
            client.Get<ChapterChestResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT).chapterChest.chest
        );
    }

    [Fact]
    public void Chests_open_in_order_as_their_times_are_survived()
    {
        var client = _backend.SignIn(Account.New);
        // The table holds minutes and Fight takes seconds, so a duration of 5 would become 300.
        var needed = _backend.Tables.ChapterUnlockSettings.Data[1].duration * 60;
        client.Refused(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        // One second short of the second chest, but enough for the first: one claim passes and the
        // next is refused.
        client.Fight(1, wins: false, seconds: needed - 1);
        client.Post(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        client.Refused(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        client.Fight(1, wins: false, seconds: needed);

        Assert.Equivalent(
            _backend.Tables.ChapterUnlockSettings.Data[1].reward,
            client.Post<ChapterChestClaimResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT).chapterReward
        );
        client.Refused(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
    }

    [Fact]
    public void The_patrol_pays_by_the_hour_up_to_its_cap_and_short_rounds_lose_no_finds()
    {
        var (often, seldom) = (
            _backend.SignIn(Account.ClearedChapter(1), "often"),
            _backend.SignIn(Account.ClearedChapter(1), "seldom")
        );
        var claim = new { claim_type = "normal_claim" };
        // 598 seconds are too few for a claim. The refusal must not restart the patrol: the 3002
        // seconds of the first round complete the hour, 598 + 3002 = 3600.
        _backend.Wait(seconds: 598);
        often.Refused(ApiPaths.API_PATROL_ENDPOINT, claim);

        for (var hour = 0; hour < 16; hour++)
        {
            _backend.Wait(seconds: hour == 0 ? 3002 : 3600);
            often.Post(ApiPaths.API_PATROL_ENDPOINT, claim);
        }
        // By now the second player has been away 16 + 72 = 88 hours, and is still paid for 16, the
        // same as the other's sixteen claims of one hour.
        _backend.Wait(days: 3);
        var shown = seldom.Get<PatrolDataResponse>(ApiPaths.API_PATROL_ENDPOINT).patrolInfo;
        seldom.Post(ApiPaths.API_PATROL_ENDPOINT, claim);

        // An account that has cleared chapter 1 patrols at the rate of chapter 2.
        Assert.Equal(16 * _backend.Tables.PatrolSettings.Of(2).goldPerHour, shown.reward["GL"]);
        Assert.Equal(16 * shown.patrolReward.exp, shown.reward["exp"]);
        Assert.Equal(seldom.Gold, often.Gold);
        Assert.Equal(
            seldom.Inventory.inventory.Sum(item => item.quantity),
            often.Inventory.inventory.Sum(item => item.quantity)
        );
    }

    [Fact]
    public void Quick_patrols_cost_stamina_or_a_video_and_are_counted_by_the_day()
    {
        var quick = new { claim_type = "quick_claim_stamina" };
        _backend.SignIn(Account.ClearedChapter(1), "early").Refused(ApiPaths.API_PATROL_ENDPOINT, quick);
        var client = _backend.SignIn(Account.ClearedChapter(3).WithLevel(40).WithStamina(100));
        var offer = client.Get<PatrolDataResponse>(ApiPaths.API_PATROL_ENDPOINT).patrolInfo;

        for (var i = 0; i < offer.quickClaim.claimTimes; i++)
            client.Post(ApiPaths.API_PATROL_ENDPOINT, quick);
        // Watch makes the claim as well as giving its reward, so this assertion is also a step of
        // the test. It comes after the stamina claims are used up, which shows that the video has
        // a count of its own.
        Assert.Equal(offer.quickClaimReward["GL"], client.Watch("patrol_quick_claim")[0].quantity);

        // Checked before the day passes; the video must have cost no stamina.
        Assert.Equal(100 - offer.quickClaim.claimTimes * offer.quickClaimStamina, client.Player.stamina.current);
        client.Refused(ApiPaths.API_PATROL_ENDPOINT, quick);
        client.Refused(ApiPaths.API_PATROL_ENDPOINT, new { claim_type = "quick_claim_watch_ads" });
        _backend.Wait(days: 1);
        client.Post(ApiPaths.API_PATROL_ENDPOINT, quick);
    }

    [Fact]
    public void An_advancement_reward_needs_its_level_and_its_track()
    {
        var client = _backend.SignIn(Account.New);
        // The badge shows while a reward waits to be claimed, and goes out with the only one a new
        // account can take.
        Assert.True(client.Badges.Advancement);
        client.Post(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, new { level = 1, type = "ad_free" });
        Assert.False(client.Badges.Advancement);
        client.Refused(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, new { level = 2, type = "ad_free" });
        client.Refused(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, new { level = 1, type = "ad_pack_1" });

        client.Buy("iap_ad_1");
        client.Post(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, new { level = 1, type = "ad_pack_1" });

        var track = client.Get<AdvancementResponse>(ApiPaths.API_ADVANCEMENT_ENDPOINT).advancement;
        Assert.All(
            track,
            row => Assert.True(row.reward is { ad_free.unlock: true, ad_pack_1.unlock: true, ad_pack_2.unlock: false })
        );
        // A claimed reward keeps can_claim set; is_claim is what tells it apart.
        Assert.True(track[0].reward.ad_pack_1 is { can_claim: true, is_claim: true });
    }
}
