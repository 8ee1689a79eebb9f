/*
 * Plays the mission center popup from home: claiming missions for stars, opening star chests,
 * previewing chests that are still shut, and following a mission's button to the screen where it
 * is done. Each test opens the popup on a fresh game, and taps go by node name, with an index
 * where several nodes share it.
 */
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Events;

public sealed class MissionCenterTests
{
    static readonly Account Player = Account.ClearedChapter(3);

    [Fact]
    public void Stars_open_the_chests_whose_keys_arrive_and_midnight_resets_the_dailies()
    {
        // Recording 2000 of each deed before launch completes missions up front, so no battles
        // have to be played.
        var busy = Player.With(account =>
        {
            foreach (
                var deed in new[] { Deeds.Battle, Deeds.Kill, Deeds.Boss, Deeds.Patrol, Deeds.DailyShop, Deeds.OpenBox }
            )
                account.Record(deed, 2000);
        });
        using var game = GameDriver.AtHome(busy).Tap("MissionCenter").Settle();
        var keys = game.Local().CurrencyData.keySilver;
        // The refusal is used up by the first tap, so the loop below claims that same mission
        // again along with the others.
        game.Backend.RefuseNext(ApiPaths.API_MISSION_CENTER_CLAIM);
        Assert.Equal(game.Text("claim_fail"), game.Tap("Claim").Settle().Notice);
        Assert.False(game.Shows("Done"));

        while (game.CanTap("Claim"))
            game.Tap("Claim").TakeRewards();
        // Index 4 is the last of the five chests. It adds one silver key to the count taken before
        // the claims.
        game.Tap("OpenChest", 4).TakeRewards();
        Assert.Equal(keys + 1, game.Local().CurrencyData.keySilver);

        // Passing midnight with the weekly tab open shows that its 20 stars stay, while the daily
        // track falls back to 0 and its chests shut.
        game.Tap("WeeklyTab").Tap("Claim").TakeRewards().PassTime(TimeSpan.FromDays(1)).Run(2);
        Assert.Equal("20", game.TextsOf("ChestTrack")[^1]);
        Assert.Equal("0", game.Tap("DailyTab").Settle().TextsOf("ChestTrack")[^1]);
        Assert.DoesNotContain(game.FindAll<QuestChestRewardView>(), chest => chest.IsOpen);
    }

    [Fact]
    public void The_last_chests_preview_stays_on_screen_and_blocks_the_popup_until_it_closes()
    {
        using var game = GameDriver.AtHome(Player).Tap("MissionCenter").Settle();

        var cells = game.Tap("OpenChest", 4).Settle().Find<RewardPeekPopup>().Node.GetAllInChildren<MiniItemCell>();

        Assert.Equal(2, cells.Count);
        // The right edges must lie near the right side, where the last chest is, without passing
        // the screen's width of 1080.
        Assert.All(cells, cell => Assert.InRange(cell.Node.WorldRect.Right, 700, 1080));
        Assert.False(game.CanTap("Claim"));
        Assert.True(game.TapAt(new(540, 600)).Settle().CanTap("Claim"));
    }

    [Fact]
    public void The_last_chests_preview_leaves_the_close_button_clear_and_a_tap_on_it_closes_the_preview()
    {
        using var game = GameDriver.AtHome(Player).Tap("MissionCenter").Settle();
        // Measured before the preview opens, as the place is needed both for the overlap check and
        // for the tap on it.
        var close = game.Find<MissionCenterPopup>().Node.Find("Close")!.WorldRect;

        var bubble = game.Tap("OpenChest", 4).Settle().Find<RewardPeekPopup>().Node.Find("Bubble")!.WorldRect;
        Assert.False(bubble.Overlaps(close));

        // The first tap there closes just the preview, so Close is still there to be tapped; the
        // second closes the popup.
        Assert.True(game.TapAt(close.Center).Settle().CanTap("Close"));
        Assert.Null(game.Tap("Close").Settle().TopPopup);
    }

    [Theory]
    [InlineData("daily_daily_shop", MenuView.Shop)]
    [InlineData("daily_level_equipment", MenuView.Inventory)]
    [InlineData("daily_patrol", MenuView.Home)]
    public void Go_leads_to_where_the_task_is_done(string mission, MenuView view)
    {
        using var game = GameDriver.AtHome(Player).Tap("MissionCenter").Settle();
        game.Drag(new(600, 500), new(600, 800)).Run(2);
        var row = game.FindAll<QuestCellView>().Single(cell => game.TextsOf(cell).Contains(game.Text(mission)));

        // The row's last button is the one that leads to the task.
        game.Tap(row.Node.GetAllInChildren<MyButton>()[^1]).Settle();

        Assert.Null(game.TopPopup);
        Assert.Equal(view, game.Find<MenuSceneController>().CurrentView);
    }
}
