/*
 * Plays the chapter picker and the chapter chests through taps on a running game, then checks the
 * screen, the stored preferences and the balances. Each test starts its own game from a prepared
 * account, so none depends on another. Faults are set on the game's backend before the tap whose
 * request they are meant for. Where a balance is at stake, the client's numbers are also held
 * against the backend's account.
 */
using System.Numerics;
using System.Text;
using Duskward.Engine.Platform;
using Duskward.Game.Home;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Home;

public sealed class ChapterTests
{
    [Fact]
    public void Only_an_open_chapter_can_be_picked_and_the_pick_outlasts_a_restart()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        game.Tap("SelectMap").Settle();
        Assert.True(game.ShowsText(game.Text("title_chapter_3")));

        // With two chapters cleared the picker starts on chapter 3, so one page to the right is
        // the locked chapter 4. The button is checked before and after settling, because it must
        // not be open while the page still moves either.
        game.Tap("PageRight");
        Assert.False(game.CanTap("Select"));
        Assert.True(game.Settle().ShowsText(game.Text("clear_chapter_to_unlock", 3)));
        Assert.False(game.CanTap("Select"));

        // PageLeft returns to chapter 3, and the drag of 600 to the right goes on to chapter 2.
        // Buttons and drags both have to move the pick for the stored value to be 2.
        game.Tap("PageLeft")
            .Settle()
            .Drag(new Vector2(250, 1200), new Vector2(850, 1200))
            .Settle()
            .Tap("Select")
            .Settle();
        Assert.IsType<MenuSceneController>(game.Screen);
        Assert.Equal(2, game.Data.Preferences.GetInt(SaveTag.SelectChapter));

        game.Restart().ClosePopups().Tap("SelectMap").Settle();
        Assert.True(game.ShowsText(game.Text("title_chapter_2")));
    }

    [Fact]
    public void A_chapter_not_yet_played_shows_no_best_time()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        // Chapter 3 is the one shown and has no record, so a line reading zero minutes and zero
        // seconds must be left out altogether.
        Assert.False(game.ShowsText(game.Text("longest_survived", 0, 0)));
    }

    [Fact]
    public void Chests_open_in_order_until_one_has_not_been_earned()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1).WithChestsClaimed(0));
        var gems = game.Local().CurrencyData.gem;
        game.Tap("ChapterChest").Settle();

        // The index counts from zero. Three claims take it from 0 to 3, and card 3 needs chapter 2
        // cleared, which this account has not done.
        for (var chest = 0; chest < 3; chest++)
        {
            Assert.Equal(chest, game.Find<ChapterUnlockView>().CurrentIndex);
            game.Tap("Claim").ClosePopups().Run(1);
        }

        Assert.False(game.CanTap("Claim"));
        Assert.True(game.ShowsText(game.Text("clear_chapter_to_claim", 2)));
        Assert.True(game.Local().CurrencyData.gem > gems);
        game.AssertBooksAgree();
        // The restart shows that the place in the row comes from what was claimed, not from the
        // view that was open.
        game.Restart().ClosePopups().Tap("ChapterChest").Settle();
        Assert.Equal(3, game.Find<ChapterUnlockView>().CurrentIndex);
    }

    [Fact]
    public void Patrol_gold_from_a_chest_is_shown_and_credited_as_ten_times_as_much_gold()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1).WithChestsClaimed(0)).Tap("ChapterChest").Settle();
        var gold = game.Local().CurrencyData.gold;
        // Despite its name, FailNext serves here to rewrite a reply. The real claim is sent and
        // paid, and only the reward list in its answer is replaced.
        game.Backend.FailNext(
            ApiPaths.API_CHAPTER_CHEST_ENDPOINT,
            async (_, send) =>
            {
                var reply = JObject.Parse((await send()).Text);
                reply["data"]!["chapter_reward"] = JArray.Parse("""[{"item_id":"gold_patrol_fast","quantity":3}]""");
                return new TransportReply(200, Encoding.UTF8.GetBytes(reply.ToString()));
            }
        );
        // The backend never booked the rewritten reward, so an inventory reload would replace the
        // gold it brought. Holding the reload back lets the checks see what the claim's reply
        // alone did.
        var reload = game.Backend.HoldNext(ApiPaths.API_INVENTORY_ENDPOINT);

        game.Tap("Claim").Run(1);

        var shown = Assert.IsType<RewardPopup>(game.TopPopup).Node.GetAllInChildren<ItemFace>();
        // Three of the patrol item at ten gold each must appear as a single face of 30, and the
        // balance must rise by the same 30.
        Assert.Equal([("gl", "x 30")], shown.Select(face => (face.Picture?.Name, face.Amount)));
        Assert.Equal(gold + 30, game.Local().CurrencyData.gold);
        reload.Release();
        game.Settle();
    }

    [Fact]
    public void A_refused_claim_leaves_the_chest_claimable()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        game.Tap("ChapterChest").Settle().Backend.RefuseNext(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        game.Tap("Claim").Settle();

        Assert.Equal(game.Text("claim_failed"), game.Notice);
        // Back is checked too, since a refusal that left the screen blocked would trap the player
        // there.
        Assert.True(game.CanTap("Claim") && game.CanTap("Back"));
    }

    [Theory]
    [InlineData(200, 4)]
    [InlineData(5000, 5)]
    public void Without_a_named_chest_the_time_record_chooses_the_first_card(float record, int card)
    {
        // The chest data is emptied after loading and before the screen opens, which leaves the
        // time record as the only thing to choose by: 200 leads to card 4 and 5000 to card 5.
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        (game.Local().ChapterChestData, game.Local().ChapterData.timeRecord) = (new(), record);

        game.Tap("ChapterChest").Settle();

        Assert.Equal(card, game.Find<ChapterUnlockView>().CurrentIndex);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "claim_failed")]
    public void A_chest_whose_reply_was_lost_shows_as_claimed_and_one_never_received_does_not(
        bool isReceived,
        string? notice
    )
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1).WithChestsClaimed(0));
        game.Tap("ChapterChest").Settle();
        // In the first case the backend pays the claim and only its answer is lost. In the second
        // the request never arrives, so nothing is paid.
        if (isReceived)
            game.Backend.LoseNextReply(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        else
            game.Backend.DropNext(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        game.Tap("Claim").Settle().Run(1);

        // No notice at all is expected when the claim was paid, because the game finds that out by
        // itself and moves on to card 1. Otherwise it reports the failure and stays on card 0.
        Assert.Equal(notice is null ? null : game.Text(notice), game.Notice);
        Assert.Equal(isReceived ? 1 : 0, game.Find<ChapterUnlockView>().CurrentIndex);
        Assert.True(game.CanTap("Claim"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_chest_paid_whose_reconcile_could_not_tell_still_leaves_the_balances_as_the_backend_has_them()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1).WithChestsClaimed(0));
        game.Tap("ChapterChest").Settle();
        var gold = game.Local().CurrencyData.gold;
        // The claim is paid, and the reload that should find it so is refused: the reconcile says not paid.
        game.Backend.LoseNextReply(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        // The order of these two faults matters: the claim must meet the lost reply, and the
        // request after it the refusal.
        game.Backend.RefuseNext(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        game.Tap("Claim").Settle().Run(1);

        // The notice and the balance disagree on purpose. The claim is reported as failed, yet the
        // gold has risen because the balances follow the backend.
        Assert.Equal(game.Text("claim_failed"), game.Notice);
        Assert.True(game.Local().CurrencyData.gold > gold);
        game.AssertBooksAgree();
    }
}
