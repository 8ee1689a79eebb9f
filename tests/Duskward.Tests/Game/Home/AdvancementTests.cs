/*
 * Plays the advancement screen, where each adventure level has a free reward and further rewards
 * that need a bought pack. Each test starts from home and checks gems, notices and dots, with
 * backend faults queued before the request they should hit. Rewards are addressed by level and
 * track, as in Level1/ad_free.
 */
using System.Text;
using Duskward.Engine.Platform;
using Duskward.Game.Home;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Home;

public sealed class AdvancementTests
{
    [Fact]
    public void Free_rewards_pay_once_and_a_pack_pays_only_when_bought()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var gems = game.Local().CurrencyData.gem;

        game.Tap("Advancement").Tap("Level1/ad_free").ClosePopups().Tap("Level2/ad_free").ClosePopups();
        // These 20 gems come from the first level alone, as its single claim in the next test
        // shows. The bought pack's reward then adds 100.
        game.AssertGems(gems + 20);
        AssertExplains("Level1/ad_free", "reward_already_claimed");
        AssertExplains("Level1/ad_pack_1", "buy_growth_first");

        game.Tap("Head_ad_pack_1/Buy").Tap("StoreBuy").Run(2).Tap("Level1/ad_pack_1").ClosePopups();
        game.AssertGems(gems + 120);
        game.AssertBooksAgree();

        game.Restart().ClosePopups().Tap("Advancement").Settle();
        // The purchase must outlive the restart: the first pack is no longer for sale, while the
        // second still is.
        Assert.Equal((false, true), (game.CanTap("Head_ad_pack_1/Buy"), game.CanTap("Head_ad_pack_2/Buy")));
        game.Drag(new(540, 500), new(540, 700)).Run(2);
        // One level above the player's own is the first that is still closed.
        AssertExplains($"Level{game.Local().Level + 1}/ad_free", "adventure_level_too_low");

        // Waits for the previous notice to go first, so that the text read belongs to this tap.
        void AssertExplains(string reward, string key) =>
            Assert.Equal(game.Text(key), game.RunUntil(() => game.Notice is null).Tap(reward).Settle().Notice);
    }

    [Fact]
    public void A_free_reward_that_the_backend_reports_closed_shows_no_dot_but_can_be_claimed()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var gems = game.Local().CurrencyData.gem;
        // Passes the request on and changes one flag in the reply, so the backend itself still
        // allows the claim that the screen shows without a dot.
        game.Backend.FailNext(
            ApiPaths.API_ADVANCEMENT_ENDPOINT,
            async (_, send) =>
            {
                var reply = JObject.Parse((await send()).Text);
                reply.SelectToken("data.advancement[0].rewards.ad_free.unlock")!.Replace(false);
                return new TransportReply(200, Encoding.UTF8.GetBytes(reply.ToString()));
            }
        );

        game.Tap("Advancement").Settle();
        Assert.False(game.Shows("Level1/ad_free/Dot"));
        Assert.True(game.Shows("Level2/ad_free/Dot"));

        game.Tap("Level1/ad_free").ClosePopups();
        game.AssertGems(gems + 20);
    }

    [Fact]
    public void A_failed_load_returns_home_and_a_failed_claim_stays_claimable()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        // Without its data the screen has nothing to show, so the player must land back on the
        // menu with a notice.
        game.Backend.RefuseNext(ApiPaths.API_ADVANCEMENT_ENDPOINT);
        game.Tap("Advancement").Settle();
        Assert.Equal(game.Text("fail_to_load_data"), game.Notice);
        Assert.IsType<MenuSceneController>(game.Screen);

        // The dropped claim was never booked, so the second tap has to bring up the reward.
        game.Backend.DropNext(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT);
        game.ClosePopups().Tap("Advancement").Tap("Level1/ad_free").Settle();
        Assert.Equal(game.Text("claim_fail"), game.Notice);
        Assert.NotNull(game.Tap("Level1/ad_free").Settle().TopPopup);
    }

    [Fact]
    public void A_reward_whose_reply_was_lost_shows_as_claimed_and_paid()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var gems = game.Local().CurrencyData.gem;
        // The fault is queued once the screen has loaded. The backend pays but its answer is lost,
        // so the gems must still arrive and a second tap must find the reward claimed.
        game.Tap("Advancement").Settle().Backend.LoseNextReply(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT);

        game.Tap("Level1/ad_free").Settle();

        Assert.Null(game.Notice);
        Assert.True(game.Local().CurrencyData.gem > gems);
        game.AssertBooksAgree();
        Assert.Equal(game.Text("reward_already_claimed"), game.Tap("Level1/ad_free").Settle().Notice);
    }
}
