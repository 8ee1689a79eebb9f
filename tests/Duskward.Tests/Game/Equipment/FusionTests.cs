/*
 * Checks merging on the inventory's fusion screen, along with downgrading, which gives back the
 * materials of a merge. The first item picked becomes the main one and sets what the others must
 * be; later picks fill its material slots, and Merge responds only when they are full. Pick can
 * also state the look a cell should have, which is how locked or already selected cells are
 * checked. Results are read as lines of id, rarity and level from Owned, so the order and wording
 * of those lines matter.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Equipment;

public sealed class FusionTests
{
    /// <summary>
    /// The inventory's button and the one that performs the merge are both named Merge. This tap
    /// opens the screen; later ones merge.
    /// </summary>
    static GameDriver Merging(Account account) => Gear.OnTab("TabInventory", account).Tap("Merge").Settle();

    [Fact]
    public void A_merge_survives_a_refusal_raises_the_rarity_and_refunds_a_levelled_material()
    {
        using var game = Merging(Gear.Bare.WithItem("weapon_15", level: 4, count: 3).WithItem("weapon_16"));
        // What levelling one item to 4 has cost. Two of the three copies are used up as materials,
        // so twice this must come back.
        var (before, paid) = (game.Purse(), game.Hub().GameSettings.Equipment.PaidFor(4));

        // The main item accepts only its own kind, so weapon_16 is locked. One of the two slots is
        // then filled, which is not enough to merge.
        game.Pick("weapon_15").Pick("weapon_16", FusionCellLook.Locked).Pick("weapon_15");
        Assert.False(game.CanTap("Merge"));
        game.Backend.RefuseNext(ApiPaths.API_FUSION_ENDPOINT);
        Assert.Equal(game.Text("merge_failed"), game.Pick("weapon_15").Tap("Merge").Settle().Notice);
        // The picks outlive the refusal, so merging again needs no new choice.
        game.Run(3).Tap("Merge").Run(2.2f);
        Assert.IsType<RewardPopup>(game.Tap("ShowRefund").Settle().TopPopup);
        game.Escape().Settle();

        // The merged weapon keeps the main item's level 4, although its materials are refunded.
        Assert.Equal(["weapon_15 good 4", "weapon_16 normal 1"], game.Owned());
        Assert.Equal((before.Gold + 2 * paid.Gold, before.Designs + 2 * paid.Designs), game.Purse());
        Assert.Equal(2, game.FindAll<FusionCell>().Count(cell => cell.GetItem() != null));
        Assert.True(game.Tap("Back").Settle().CanTap("Filter"));
    }

    [Fact]
    public void The_ledge_under_the_stage_holds_the_filter_until_an_item_is_chosen_and_then_its_requirement()
    {
        using var game = Merging(Gear.Bare.WithItem("weapon_15", count: 2));
        // Measured before anything is picked, because the filter disappears with the first choice
        // and the requirement has to take its exact place.
        var ledge = Middle(game, "OpenFilter");

        game.Pick("weapon_15");
        Assert.False(game.Shows("OpenFilter"));
        Assert.Equal(ledge, Middle(game, "Requirement"), 1);
        Assert.True(ledge > game.Find<FusionCell>().Node.WorldRect.Center.Y, "The ledge lies above the gear.");

        static float Middle(GameDriver game, string name) =>
            game
                .World.Canvas.Descendants()
                .Single(node => node.ActiveInHierarchy && node.Name == name)
                .WorldRect.Center.Y;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_stack_fills_no_more_slots_than_it_has_units(int units, bool canMerge)
    {
        using var game = Merging(
            Gear.Bare.WithItem("belt_01", ItemRarity.excellent_1)
                .With(account => account.AddMaterials("material_belt", ItemRarity.excellent, units))
        );

        // The second pick falls on a cell that is already selected. With one unit it adds nothing
        // and a slot stays empty; with two it fills the second slot.
        game.Pick("belt_01").Pick("material_belt").Pick("material_belt", FusionCellLook.Selected);

        Assert.Equal(canMerge, game.CanTap("Merge"));
    }

    /// <summary>
    /// A belt above excellent takes any material of the right rarity, so only the rarity is named.
    /// A good weapon needs copies of itself, so its name is included, in the grammar of each
    /// language.
    /// </summary>
    [Theory]
    [InlineData("en", "belt_01", "Needs 2 × Excellent")]
    [InlineData("en", "weapon_15", "Needs 2 × Good Oak Cudgel")]
    [InlineData("ru", "belt_01", "Нужно: 2 × Отличная")]
    [InlineData("fr", "belt_01", "Requis\u00A0: 2 × Excellent")]
    [InlineData("jp", "belt_01", "必要：エリート装備 × 2")]
    [InlineData("jp", "weapon_15", "必要：グッドの樫のこん棒 × 2")]
    public void The_requirement_names_the_item_only_when_it_must_be_the_same(
        string language,
        string main,
        string requirement
    )
    {
        var account = Gear.Bare.WithItem("belt_01", ItemRarity.excellent_1).WithItem("weapon_15", ItemRarity.good);
        using var game = Gear.OnTab("TabInventory", account, new DriverOptions { Language = language });

        Assert.Equal([requirement], game.Tap("Merge").Settle().Pick(main).TextsOf("Requirement"));
    }

    [Fact]
    public void In_portuguese_the_merge_screen_is_titled_by_a_noun_while_its_buttons_say_the_verb()
    {
        var account = Gear.Bare.WithItem("weapon_15", count: 3);
        using var game = Gear.OnTab("TabInventory", account, new DriverOptions { Language = "pt" });
        Assert.True(game.ShowsText("Fundir"));

        game.Tap("Merge").Settle().Pick("weapon_15").Pick("weapon_15").Pick("weapon_15");

        var shown = game.TextsOf(game.Find<FusionViewController>().Node);
        // Both words begin with "Fu", so the filter catches the title and the button together, and
        // the comparison fixes their order.
        Assert.Equal(["Fusão", "Fundir"], shown.Where(text => text.StartsWith("Fu", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_downgrade_returns_the_materials_that_merge_the_item_again()
    {
        using var game = Gear.OnTab("TabInventory", Gear.Bare.Wearing("belt_01", ItemRarity.excellent_2));

        game.Tap("Slot_belt").Tap("LevelDown").Settle();
        Assert.False(game.CanTap("LevelDown"));
        // The three materials are what the two merges below take: one to reach excellent_1 and two
        // more to reach excellent_2.
        Assert.Contains("x 3", game.Tap("TabDowngrade").TextsOf("Refund"));
        game.Tap("Downgrade").Settle().Escape().Settle();
        Assert.Equal(["belt_01 excellent 1", "material_belt excellent 0"], game.Owned());

        game.Tap("Merge").Settle().Pick("belt_01").Pick("material_belt").Tap("Merge").Tap("Close");
        game.Pick("belt_01").Pick("material_belt").Pick("material_belt").Tap("Merge").Tap("Close");
        Assert.Equal(["belt_01 excellent_2 1"], game.Owned());
        // The belt was worn throughout and must still be worn after the downgrade and both merges.
        Assert.Single(game.Hub().LocalData.EquippedItems);
    }

    [Fact]
    public void Merge_all_stops_below_excellent()
    {
        using var game = Merging(
            Gear.Bare.WithItem("shoes_01", count: 9).WithItem("belt_01", ItemRarity.excellent, count: 2)
        );

        // One press carries the shoes through two steps, 9 to 3 to 1, so the second press finds
        // nothing to do. The two excellent belts stay as they are, although a merge by hand needs
        // only one material at that rarity.
        game.Tap("MergeAll").Tap("Close").Tap("MergeAll").Settle();

        Assert.Equal(game.Text("merge_all_not_available"), game.Notice);
        Assert.Equal(["belt_01 excellent 1", "belt_01 excellent 1", "shoes_01 better 1"], game.Owned());
    }

    [Fact]
    public void An_entry_that_cannot_be_fused_is_refused_as_the_main_item()
    {
        using var game = Gear.OnTab("TabInventory", Gear.Bare);
        // The box is put straight into the client's inventory list, so that the fusion screen has
        // an entry it can't fuse.
        game.Hub()
            .LocalData.InventoryData.Add(
                new()
                {
                    itemId = "box_good",
                    itemClass = ItemClass.box,
                    internalId = "box",
                }
            );

        // MergeAll still responding is the sign that the box was not taken as the main item.
        Assert.True(game.Tap("Merge").Settle().Pick("box_good").CanTap("MergeAll"));
    }

    [Fact]
    public void A_worn_weapon_that_is_used_up_leaves_the_hand_even_if_the_reply_is_lost()
    {
        using var game = Gear.OnTab(
            "TabInventory",
            Gear.Bare.Wearing("weapon_16", ItemRarity.excellent).WithItem("weapon_15", ItemRarity.excellent)
        );
        game.Backend.LoseNextReply(ApiPaths.API_FUSION_ENDPOINT);

        // The worn weapon_16 is the material here. At excellent a different weapon will do, unlike
        // at the lower rarities.
        game.Tap("Merge").Settle().Pick("weapon_15").Pick("weapon_16").Tap("Merge").Settle();

        Assert.Equal(["weapon_15 excellent_1 1"], game.Owned());
        Assert.False(game.CanTap("Merge"));
        // With the worn weapon gone, the hero must fall back to the starter weapon, even though
        // the client never received the reply that says so.
        Assert.Equal(game.Hub().GetWeaponCategoryById(ItemIds.StarterWeapon), game.Hub().WeaponEquiped.WeaponCatagory);
    }
}
