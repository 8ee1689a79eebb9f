/*
 * Checks how rewards are shown and how currencies fly to their counters. Some tests work on the
 * bare frame of FrameTest, where Do or Result starts something and Run lets time pass; others
 * drive the whole game through GameDriver, where the bar and the tabs matter. Many assertions read
 * a state in the middle of an animation, so the times given to Run are part of what is tested.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.App;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.UI;

public sealed class RewardTests : FrameTest
{
    FxCurrency Fx => Get<FxCurrency>();

    [Fact]
    public void Cells_appear_in_turn_and_a_tap_midway_flies_the_sums()
    {
        var rechecks = 0;
        World.Signals.Subscribe<CheckNotifySignal>(() => rechecks++);
        var popup = Result(() =>
            Scenes.ShowRewards([new("GL", 12345), new("GM", 0), new("GL", 50), new("GM", 3), new("ticket", 1)])
        );
        Run(0.3f);
        // The first sum, 12345, reads 13K because it is rounded up to the next thousand. The entry
        // of 0 GM gets no cell, and after 0.3 seconds the last two entries have yet to appear.
        Assert.Equal(["x 13K", "x 50"], All<ItemFace>().Select(face => face.Amount));

        Tap(All<ItemFace>()[0]);
        Run(0.3f);

        Assert.Equal((false, 1), (popup.Exists, rechecks));
        // One flight goes out for each currency: the two GL entries, 12395 in all, share 10 icons,
        // and 3 GM take 3. The ticket does not fly, and the entries whose cells had not appeared
        // yet still count.
        Assert.Equal(
            [(CurrencyInFx.gl, 10), (CurrencyInFx.gm, 3)],
            All<FlyObj>().Select(fly => (fly.Kind, fly.IconCount))
        );
    }

    [Theory]
    [InlineData("Claim")]
    [InlineData("ConfirmBuy")]
    public void A_double_tap_on_claim_or_buy_leaves_the_rewards_open_until_they_have_opened(string button)
    {
        // One account serves both cases: an unclaimed chest for Claim, and gold to spend for
        // ConfirmBuy.
        using var game = GameDriver.AtHome(Account.ClearedChapter(3).WithChestsClaimed(0).WithGold(50_000));
        if (button == "Claim")
            game.Tap("ChapterChest").Settle();
        else
            game.OpenShop(ShopType.ShopDaily).TapOffer(game.Local().PlayerShopData.DailyShop.items[1].itemId);

        game.DoubleTap(button);

        // The popup must still be on top shortly after the double tap, so the second tap has not
        // closed it. Half a second later a tap closes it, and no other popup lies beneath.
        Assert.IsType<RewardPopup>(game.Run(.1f).TopPopup);
        Assert.Null(game.Run(.5f).Tap("TapOut").Settle().TopPopup);
    }

    [Fact]
    public void The_close_caption_reads_on_a_plate_of_its_own_whatever_lies_behind()
    {
        Result(() => Scenes.ShowRewards([new("GL", 5)]));
        Run(0.3f);

        var caption = All<Label>().Single(label => label.Text == Localizer.GetLocalize("tap_to_close")).Node;
        // The plate has to be the caption's own parent, so that the two move together and the text
        // never relies on what the popup covers.
        var plate = caption.Parent!.Get<Image>();
        Assert.True(plate is { Sprite.Name: Theme.Pill } && plate.Node.WorldRect.Contains(caption.WorldRect.Center));
    }

    [Fact]
    public void Patrol_gold_in_a_grant_is_shown_and_credited_as_ten_times_as_much_gold()
    {
        var gold = Get<CurrencyManager>().Quantity(Currency.GOLD);
        Do(() => Get<RewardFlow>().Show([new("gold_patrol_fast", 3)]).Forget());
        // No time has been run yet, so the credit does not wait for the popup's animation. The 3
        // units of patrol gold count as 3 x 10 = 30 gold.
        Assert.Equal(gold + 30, Get<CurrencyManager>().Quantity(Currency.GOLD));
        Run(0.3f);

        Assert.Equal(["x 30"], All<ItemFace>().Select(face => face.Amount));
        Assert.Equal(["gl"], All<ItemFace>().Select(face => face.Picture?.Name));
        ExpectError("GetPlayerInventory Failed");
    }

    [Fact]
    public void A_long_list_scrolls_to_show_its_last_cell()
    {
        // Equal entries are not merged: the 36 single keys must give 36 cells, or the index 35
        // below would be out of range.
        Result(() =>
            Scenes.ShowRewards(Enumerable.Repeat(new RewardItemData("key_gold", 1), 36), flyCurrencies: false)
        );

        // The cells come one after another, so the last needs its time: 7.5 seconds for 36 cells
        // is about 0.2 seconds each.
        Run(7.5f);

        Assert.True(All<ScrollView>().Single().Node.WorldRect.Contains(All<ItemFace>()[35].Node.WorldRect.Min));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void Overlapping_batches_each_fly_once_and_leave_no_target_behind(int amount)
    {
        Do(() => Fx.ShowFxCurrenciesReward(new Dictionary<string, int> { ["GL"] = amount, ["DNA"] = amount }));
        Run(0.1f);
        // This batch starts 0.1 seconds into the first and names gold in lower case, which must
        // count as the same currency as GL.
        Do(() => Fx.ShowFxCurrenciesReward(new Dictionary<string, int> { ["gl"] = 1, ["GM"] = amount }));
        Run(4);

        // Gold is in both batches but sounds once. An amount of 0 gives the same three sounds as
        // 500.
        Assert.Equal(["get_gold", "get_item", "get_gem"], Played);
        Assert.DoesNotContain(Fx.Node.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void Dna_borrows_the_energy_counters_place_until_it_has_landed()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var bar = game.Find<ProfileController>();

        game.Do(() => game.Find<FxCurrency>().ShowFxCurrenciesReward(new Dictionary<string, int> { ["DNA"] = 9 }));

        // CountersAfter moves the game on before it reads, so the order of these two lines
        // matters: the first looks at 0.5 seconds, the second at 2.5.
        Assert.Equal((true, false), CountersAfter(.5f));
        Assert.Equal((false, true), CountersAfter(2));

        (bool Dna, bool Energy) CountersAfter(float seconds)
        {
            game.Run(seconds);
            return (bar.ImageDnaObj.ActiveInHierarchy, bar.ImageEnergyObj.ActiveInHierarchy);
        }
    }

    [Fact]
    public void Currencies_flying_while_a_popup_covers_the_bar_land_on_a_copy_of_their_counter_laid_over_it()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var fx = game.Find<FxCurrency>();
        var rewards = new Dictionary<string, int> { ["GM"] = 5, ["GL"] = 50 };

        // With nothing over the bar, the icons land on the real counters and no copy is made.
        game.Do(() => fx.ShowFxCurrenciesReward(rewards)).Run(.5f);
        Assert.False(game.Shows("Counter_gm") || game.Shows("Counter_gl"));

        // The first flight gets four seconds to end before the popup opens, so the copies found
        // below belong to the second one. They must show the same texts as the counters that they
        // cover.
        game.Run(4).Tap("MissionCenter").Settle().Do(() => fx.ShowFxCurrenciesReward(rewards)).Run(.5f);
        Assert.Equal(game.TextsOf("Gem"), game.TextsOf("Counter_gm"));
        Assert.Equal(game.TextsOf("Gold"), game.TextsOf("Counter_gl"));
        Assert.False(game.Run(4).Shows("Counter_gm") || game.Shows("Counter_gl"));
    }

    [Theory]
    [InlineData("GL")]
    [InlineData("stamina")]
    [InlineData("DNA")]
    public void A_fly_in_over_the_evolve_tab_gives_the_bar_back_as_the_tab_has_it(string currency)
    {
        using var game = GameDriver.AtHome(Account.Veteran).Tap("TabEvolve").Settle();
        var bar = game.Find<ProfileController>();

        game.Do(() => game.Find<FxCurrency>().ShowFxCurrenciesReward(new Dictionary<string, int> { [currency] = 9 }));
        game.Run(.5f);
        // Only stamina needs the energy counter, so only then does it appear in flight; GL and DNA
        // leave it hidden, as the tab has it.
        Assert.Equal(currency == "stamina", bar.ImageEnergyObj.ActiveInHierarchy);
        game.Run(4);

        Assert.Equal((true, false), (bar.ImageDnaObj.ActiveInHierarchy, bar.ImageEnergyObj.ActiveInHierarchy));
    }

    [Fact]
    public void The_star_target_returns_to_its_place_after_one_flight()
    {
        var target = Fx.Node.Find("Target_star")!;
        // Read before the flight, because SetStarPos and SetStarScale change the target itself and
        // this is what it must return to.
        var home = target.WorldRect;

        Do(() =>
        {
            Fx.SetStarPos(new Vector2(100, 200));
            Fx.SetStarScale(new Vector2(30));
            Fx.ShowFxStar(null, 2);
        });
        Assert.Equal(Rect.Around(new Vector2(100, 200), new Vector2(30)), target.WorldRect);
        Run(4);

        Assert.Equal(home, target.WorldRect);
    }

    [Fact]
    public void A_small_cell_explains_its_item_until_the_player_taps_elsewhere()
    {
        var tree = Get<Kit>().Part(out MiniItemCell cell);
        Show(cell, tree).SetData("GM", ItemRarity.excellent, 5);

        Tap(cell);
        Assert.Contains(All<InfoBubble>().Single().Node.GetAllInChildren<Label>(), label => label.Text == "Gems");
        // A point in the corner of the screen, away from both the cell and its bubble.
        Tap(new Vector2(40, 40));

        Assert.Empty(All<InfoBubble>());
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1000)]
    public void A_small_cells_bubble_is_as_wide_as_its_text_and_points_at_the_cell_from_within_the_screen(float x)
    {
        var tree = Get<Kit>().Part(out MiniItemCell cell).CenteredOn(Anchor.BottomLeft, x, 900);
        Show(cell, tree).SetData("key_gold", ItemRarity.excellent, 5);

        Tap(cell);

        var bubble = All<InfoBubble>().Single().Node;
        var widest = bubble.GetAllInChildren<Label>().Max(label => label.PreferredWidth);
        var tail = bubble.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "kit_tail").Node;
        // The bubble may exceed its widest label by at most 60, which leaves room for margins but
        // not for a fixed width.
        Assert.InRange(bubble.WorldRect.Width - widest, 0, 60);
        // The bubble is centred on the cell until its right edge would leave the screen; then its
        // centre stops at the screen's width less half its own. The tail does not shift with it
        // but stays at the cell's centre.
        Assert.Equal(MathF.Min(x, World.ScreenSize.X - bubble.WorldRect.Width / 2), bubble.WorldRect.Center.X, 1);
        Assert.Equal(cell.Node.WorldRect.Center.X, tail.WorldRect.Center.X, 1);
    }
}
