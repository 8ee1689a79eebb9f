/*
 * Plays the inventory tab through a GameDriver: equipping, levelling, downgrading and sorting
 * gear. Tests start from Gear.Bare plus the items they need, mostly through Inspecting, which
 * leaves the item's details open. The backend is told to hold, refuse or lose a reply before the
 * tap that sends the request, since these orders apply to the next call on a path. Results are
 * then read from the screen, from the hub's local data and from the count of requests.
 */
using System.Numerics;
using Duskward.Engine.Audio;
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Equipment;

public sealed class InventoryTests
{
    /// <summary>
    /// Opens the first inventory cell found, so an account with several kinds of items gives no say
    /// in which one is inspected.
    /// </summary>
    static GameDriver Inspecting(Account account) =>
        Gear.OnTab("TabInventory", account).Tap("Gear/InventoryCell").Settle();

    [Fact]
    public void An_equipped_weapon_is_held_raises_the_attack_and_outlasts_a_restart()
    {
        // Two copies are owned so that one stays behind: after equipping, exactly one cell of the
        // group may still hold an item.
        using var game = Inspecting(Gear.Bare.WithItem("weapon_16", count: 2));
        var attack = int.Parse(game.TextsOf("Attack")[0]);

        game.Tap("Equip").Settle();

        Assert.Null(game.TopPopup);
        Assert.True(int.Parse(game.TextsOf("Attack")[0]) > attack);
        Assert.Single(
            game.FindAll<InventoryCellGroup>()[0].Node.GetAllInChildren<InventoryCell>(),
            cell => cell.GetItem() != null
        );
        // The restart drops what the running client held, so the skin and weapon category checked
        // next must come from saved state.
        game.Restart().ClosePopups().Tap("TabInventory").Settle();
        Assert.Equal("weapon_16", game.Find<HeroPortrait>().Skin);
        Assert.Equal(game.Hub().GetWeaponCategoryById("weapon_16"), game.Hub().WeaponEquiped.WeaponCatagory);

        game.Tap("Slot_weapon").Tap("Unequip").Settle();
        Assert.Equal(HeroPortrait.UnarmedSkin, game.Find<HeroPortrait>().Skin);
    }

    [Fact]
    public void Levelling_up_charges_what_it_shows_and_levelling_down_gives_all_of_it_back()
    {
        using var game = Inspecting(Gear.Bare.WithItem("weapon_15"));
        var (before, rules) = (game.Purse(), game.Hub().GameSettings.Equipment);
        // Worked out from level 1 and the full purse, before anything is spent. One LevelUp
        // followed by LevelMax must therefore end at 1 + reach.Levels and leave exactly the gold
        // and designs that reach has left over.
        var reach = rules.AffordableLevels(1, 20, before.Gold, before.Designs);
        Assert.False(game.CanTap("LevelDown"));

        Assert.True(game.Tap("LevelUp").Settle().ShowsText("2/20"));
        Assert.True(game.Tap("LevelMax").Settle().ShowsText($"{1 + reach.Levels}/20"));
        Assert.Equal((before.Gold - reach.Gold, before.Designs - reach.Designs), game.Purse());

        // The reply is held so that the second tap in the popup falls while the first request is
        // still open. One request must be counted, and the refund must restore the purse to its
        // value at level 1.
        var request = game.Backend.HoldNext(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT);
        game.Tap("LevelDown").Settle().Tap("ItemLevelDownPopup/LevelDown").Tap("ItemLevelDownPopup/LevelDown");
        request.Release();
        game.Settle().Escape().Settle();

        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT));
        Assert.Equal(before, game.Purse());
        Assert.Equal(["weapon_15 normal 1"], game.Owned());
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData("LevelUp")]
    [InlineData("LevelMax")]
    public void A_raised_level_sounds_once(string button)
    {
        // The log has to replace the audio device before launch. Inspecting takes no driver
        // options, so the steps to the item are spelled out here.
        var sounds = new SoundLog();
        using var game = Gear.OnTab(
                "TabInventory",
                Gear.Bare.WithItem("weapon_15"),
                new DriverOptions { BeforeLaunch = game => game.Platform.Audio = sounds }
            )
            .Tap("Gear/InventoryCell")
            .Settle();

        game.Tap(button).Settle();

        // LevelMax may climb several levels in one tap, yet the sound is still expected once.
        // Other clips in the log are ignored.
        Assert.Equal(1, sounds.Played.Count(name => name == nameof(AudioList.level_up_equipment)));
    }

    sealed class SoundLog : IAudioDevice
    {
        public List<string> Played { get; } = [];

        /// <summary>
        /// Records the clip's name and returns null, so no voice is handed to the caller.
        /// </summary>
        public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
        {
            Played.Add(clip.Name);
            return null;
        }
    }

    [Fact]
    public void A_double_tap_on_level_up_spends_once_behind_the_loading_overlay()
    {
        using var game = Inspecting(Gear.Bare.WithItem("weapon_15"));
        var request = game.Backend.HoldNext(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT);

        // Runs a fifth of a second instead of settling, because the request is still held and the
        // overlay must be seen while it waits.
        game.Tap("LevelUp").Run(.2f);
        Assert.NotEmpty(game.FindAll<LoadingOverlay>());
        Assert.False(game.CanTap("LevelUp"));
        request.Release();
        game.Settle();

        Assert.Empty(game.FindAll<LoadingOverlay>());
        Assert.True(game.ShowsText("2/20"));
        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT));
    }

    [Fact]
    public void Gold_that_falls_short_of_a_price_never_reads_as_the_price()
    {
        // The step costs 10,400 and is shown as 11K, rounded up as prices are; what the player holds is rounded down.
        using var game = Inspecting(Gear.Bare.WithItem("weapon_15", ItemRarity.epic, level: 103).WithGold(10_950));

        Assert.Equal(["10K", "/11K"], game.TextsOf(game.FindAll<CostView>()[0].Node));
        Assert.Contains("10K", game.TextsOf("Gold"));
    }

    /// <summary>
    /// The order of the checks shows when both gold and designs are 0: LevelUp names the gold
    /// first, LevelMax the materials. The other rows lack one thing at a time, or start at level
    /// 20, the highest for this rarity.
    /// </summary>
    [Theory]
    [InlineData("LevelUp", 20, 5000, 40, "equipment_max_level")]
    [InlineData("LevelUp", 1, 0, 0, "not_enough_gl")]
    [InlineData("LevelUp", 1, 5000, 0, "not_enough_materials")]
    [InlineData("LevelMax", 1, 0, 0, "not_enough_materials")]
    [InlineData("LevelMax", 1, 0, 40, "not_enough_gl")]
    public void A_level_out_of_reach_is_explained_without_a_request(
        string button,
        int level,
        int gold,
        int designs,
        string notice
    )
    {
        using var game = Inspecting(
            Gear.Bare.WithItem("weapon_15", level: level).WithGold(gold).WithBalance(Gear.WeaponDesign, designs)
        );

        Assert.Equal(game.Text(notice), game.Tap(button).Settle().Notice);
        Assert.Equal(0, game.Backend.CountOf(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT));
    }

    [Fact]
    public void A_level_without_a_price_counts_as_the_highest_and_can_still_be_undone()
    {
        using var game = Gear.OnTab("TabInventory", Gear.Bare.WithItem("weapon_15", level: 5));
        // Takes away the prices from level 5 up, so an item at level 5 has no next step to pay for
        // although its level is below 20. It must be done before LevelMax is tapped.
        game.Hub().GameSettings.LevelUpItemSettings.Data.RemoveAll(row => row.level >= 5);

        Assert.Equal(
            game.Text("equipment_max_level"),
            game.Tap("Gear/InventoryCell").Settle().Tap("LevelMax").Settle().Notice
        );
        Assert.True(game.Run(3).CanTap("LevelDown"));
    }

    [Theory]
    [InlineData(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, "LevelUp", "level_up_failed")]
    [InlineData(ApiPaths.API_EQUIP_ENDPOINT, "Equip", "equip_failed")]
    [InlineData(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, "LevelDown LevelDown", "level_down_failed")]
    [InlineData(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, "LevelDown TabDowngrade Downgrade", "downgrade_failed")]
    public void A_refusal_is_reported_and_changes_nothing(string path, string taps, string notice)
    {
        // Rarity epic_1 at level 3 leaves room for all four actions: a level up, a level down, a
        // downgrade and equipping.
        using var game = Inspecting(Gear.Bare.WithItem("weapon_15", ItemRarity.epic_1, level: 3));
        // Sets a marker value by hand; finding it still 1 at the end shows that the refused action
        // left this entry alone.
        game.Hub().DictTabAll[Gear.WeaponDesign] = 1;
        game.Backend.RefuseNext(path);

        // The names are tapped in order. In "LevelDown LevelDown" the first tap opens the popup
        // and the second presses the button of the same name inside it.
        foreach (var button in taps.Split(' '))
            game.Tap(button).Settle();

        Assert.Equal(game.Text(notice), game.Notice);
        Assert.Equal(["weapon_15 epic_1 3"], game.Owned());
        Assert.Empty(game.Hub().LocalData.EquippedItems);
        Assert.Equal(1, game.Hub().DictTabAll[Gear.WeaponDesign]);
        Assert.False(game.Shows<SparkBurst>());
    }

    [Fact]
    public void Gear_is_worn_only_as_the_backend_records_it_also_when_the_network_seems_gone()
    {
        using var game = Inspecting(Gear.Bare.WithItem("weapon_16"));
        var weapon = game.Hub().LocalData.InventoryData.Single(item => item.itemId == "weapon_16");
        game.Backend.RefuseNext(ApiPaths.API_EQUIP_ENDPOINT);
        game.Platform.IsNetworkReachable = false;

        // Calls the service directly rather than tapping Equip, so the result itself can be
        // checked: it must be false, with nothing worn locally.
        Assert.False(game.Await(() => game.Resolve<ServiceManager>().PlayerService.OnEquipItem(weapon)));
        Assert.Empty(game.Hub().LocalData.EquippedItems);
    }

    [Fact]
    public void The_grid_cycles_through_its_orders_and_remembers_the_last()
    {
        using var game = Gear.OnTab(
            "TabInventory",
            Gear.Bare.WithItem("weapon_15", ItemRarity.epic, 5)
                .WithItem("weapon_s", ItemRarity.epic, 5)
                .WithItem("shoes_01", level: 9)
                .WithItem("belt_01", ItemRarity.legend)
        );

        // Sorted by level, highest first: 9, 5, 5, then the belt at the default 1. The next order
        // goes by rarity: legend, epic, epic, normal. The two weapons tie in both and swap places
        // between them.
        Assert.Equal("shoes_01 weapon_15 weapon_s belt_01", Grid());
        game.Tap("Filter");
        Assert.Equal("belt_01 weapon_s weapon_15 shoes_01", Grid());
        // The third order is read only after a restart, so it passes only if the choice was
        // stored.
        game.Tap("Filter").Restart().ClosePopups().Tap("TabInventory").Settle();
        Assert.Equal("weapon_15 weapon_s belt_01 shoes_01", Grid());

        // Empty cells give null, which Join turns into empty text. Trim removes the spaces they
        // leave at the ends, but a gap between items would remain and fail the comparison.
        string Grid() =>
            string.Join(
                    ' ',
                    game.Find<InventoryCellGroup>()
                        .Node.GetAllInChildren<InventoryCell>()
                        .Select(cell => cell.GetItem()?.itemId)
                )
                .Trim();
    }

    /// <summary>
    /// Both items have the same default id, so a plain comparison of ids would call them equal.
    /// </summary>
    [Fact]
    public void Items_without_an_id_are_never_taken_for_each_other() =>
        Assert.False(new InventoryItem().IsEquippedIn([new InventoryItem()]));

    /// <summary>
    /// The backend carries out the change but its reply is lost, so the client must still end up
    /// with the new state. Levelling down goes from 3 straight to 1, and the downgrade turns epic_1
    /// into epic at level 1.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, "LevelUp", "weapon_15 epic_1 4")]
    [InlineData(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, "LevelDown LevelDown", "weapon_15 epic_1 1")]
    [InlineData(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, "LevelDown TabDowngrade Downgrade", "weapon_15 epic 1")]
    public void A_change_whose_reply_was_lost_is_shown_all_the_same(string path, string taps, string item)
    {
        using var game = Inspecting(Gear.Bare.WithItem("weapon_15", ItemRarity.epic_1, level: 3));
        game.Backend.LoseNextReply(path);

        foreach (var button in taps.Split(' '))
            game.Tap(button).Settle();

        Assert.Null(game.Notice);
        Assert.Contains(item, game.Owned());
        game.AssertBooksAgree();
    }

    [Fact]
    public void The_tab_has_no_dot_for_an_item_at_its_highest_level()
    {
        // Level 20 leaves no level to buy, so the inventory dot must stay off, while the evolve
        // tab still shows its own.
        using var game = Gear.OnTab("TabInventory", Gear.Bare.Wearing("weapon_15", level: 20));

        Assert.False(game.Shows("TabInventory/Dot"));
        Assert.True(game.Shows("TabEvolve/Dot"));
    }

    [Fact]
    public void A_button_that_is_drummed_on_comes_to_rest_at_its_own_size()
    {
        using var game = Gear.OnTab("TabInventory", Gear.Bare);
        var button = game.Find<InventoryViewController>().Node.Find("Filter")!;

        // The numbers are pauses between taps in sixtieths of a second: 3 means .05 seconds.
        // Uneven pauses make new taps land at different points of the button's animation.
        foreach (var ticks in new[] { 0, 0, 0, 1, 0, 2, 0, 3, 0, 4, 1, 1, 5, 0, 0, 0, 0 })
            game.TapAt(button.WorldRect.Center).Run(ticks / 60f);

        // Gives the last animation a second to finish; the scale is then compared exactly, without
        // tolerance.
        game.Run(1);
        Assert.Equal(Vector2.One, button.LocalScale);
    }
}
