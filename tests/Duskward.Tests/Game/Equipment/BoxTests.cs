/*
 * Checks the bag and its chests from the player's side: choosing the contents of a choice chest,
 * revealing an opened chest, and recovering when the backend refuses or its reply is lost. The
 * tests start at the home screen with other popups closed, since the Bag button must be reachable.
 * What the player ends up with is read through Owned, while the hub's tab dictionaries show what
 * the client still marks or lists.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Equipment;

public sealed class BoxTests
{
    const string Box = ChoiceBoxHeader.SBoxId;

    [Fact]
    public void Choice_chests_give_what_was_chosen_and_leave_the_bag()
    {
        using var game = GameDriver.AtHome(Gear.Bare.WithBalance(Box, 3)).ClosePopups();
        var hub = game.Hub();
        // Both tabs are marked by hand. Opening the bag clears the mark under All only, and the
        // one under Consume goes once the chests are used.
        hub.DictTabAll[Box] = hub.DictTabConsume[Box] = 3;

        game.Tap("Bag").Settle().Tap("BagCell").Settle();
        Assert.Equal((false, true), (hub.DictTabAll.ContainsKey(Box), hub.DictTabConsume.ContainsKey(Box)));
        Assert.Equal(
            ["shoes_s", "clothing_s", "belt_s", "gloves_s", "necklace_s", "weapon_s"],
            game.FindAll<ItemInfoRewardView>().Select(cell => cell.GetItem()?.itemId)
        );
        var sStat = hub.GameSettings.Equipment.MainStat(ItemClass.shoes, isSRank: true, ItemRarity.excellent, 1)!.Value;
        Assert.True(game.Tap("ItemInfoRewardView").Settle().ShowsText($"+{sStat.Value}"));

        // Nothing has been chosen yet, so this Use has to fail with a notice and leave the chests
        // for the real attempt.
        Assert.Equal(game.Text("claim_fail"), game.ExpectError("OpenBox").Escape().Tap("Use").Settle().Notice);
        // Cell 2 goes to 1, back to 0, and stays there on the second Remove. Cell 0 is then added
        // twice and cell 1 once, which makes 3 of 3, so the last Add on cell 3 is ignored. That
        // gives two shoes and one clothing.
        game.Run(3).Tap("Add", 2).Tap("Remove", 2).Tap("Remove", 2).Tap("Add").Tap("Add").Tap("Add", 1).Tap("Add", 3);
        Assert.Equal(["3/3"], game.TextsOf("Chosen"));
        game.Tap("Use").Settle().Escape().Settle();

        Assert.Equal(["clothing_s excellent 1", "shoes_s excellent 1", "shoes_s excellent 1"], game.Owned());
        Assert.IsType<BagPopup>(game.TopPopup);
        Assert.Empty(hub.DictTabConsume);
        Assert.DoesNotContain(hub.BagData!.TabAll, entry => entry.ItemId == Box);
    }

    [Fact]
    public void A_bag_that_cannot_be_loaded_closes()
    {
        using var game = GameDriver.AtHome(Gear.Bare).ClosePopups();
        game.Backend.RefuseNext(ApiPaths.API_GET_BAG);

        Assert.Null(game.Tap("Bag").Settle().TopPopup);
        Assert.True(game.CanTap("Bag"));
    }

    /// <summary>
    /// No items or a single one need no taps and fill no summary. Three are tapped through one by
    /// one, while five are cut short by Skip and must still all appear in the summary.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "", 0)]
    [InlineData(3, "TapToContinue TapToContinue TapToContinue", 3)]
    [InlineData(5, "TapToContinue Skip", 5)]
    public void An_opened_chest_can_always_be_seen_through_and_closed(int items, string taps, int summaryCells)
    {
        using var game = GameDriver.AtHome(Gear.Bare).ClosePopups();
        var item = game.Hub().GameSettings.Equipment.NewItem("belt_01", ItemRarity.good);
        var popup = game.Await(game.Resolve<SceneManager>().ShowPopup<OpenBoxPopup>);
        game.Do(() => popup.SetData(Enumerable.Repeat(item, items).ToList(), "box_small"));

        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(button);
        game.RunUntil(() => game.CanTap("TapOut"), withinSeconds: 2);

        Assert.Equal(summaryCells, popup.Node.Find("Grid")!.Children.Count);
        Assert.Null(game.Tap("TapOut").TopPopup);
    }

    [Fact]
    public void A_choice_whose_reply_was_lost_is_revealed_and_not_offered_again()
    {
        using var game = GameDriver.AtHome(Gear.Bare.WithBalance(Box, 2)).ClosePopups();
        // The backend opens the chest but the client never hears of it. One pair of shoes at the
        // end shows that the choice was neither lost nor made twice.
        game.Backend.LoseNextReply(ApiPaths.API_OPEN_BOX_IN_BAG);

        game.Tap("Bag").Settle().Tap("BagCell").Settle().Tap("Add").Tap("Use").TakeRewards();

        Assert.IsType<BagPopup>(game.TopPopup);
        Assert.Equal(["shoes_s excellent 1"], game.Owned());
    }
}
