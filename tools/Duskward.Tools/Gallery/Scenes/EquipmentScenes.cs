/*
 * Drives the game through its inventory, evolve, merge, bag and chest screens and puts pictures of
 * them into the album. Each method starts a game of its own and disposes it on return, so the
 * methods share no state and can run in any order. Within a method the order of steps is binding,
 * because taps find their target by name on whatever screen the previous step left. Short runs
 * replace Settle where a picture must catch a motion midway.
 */
using Duskward.Engine;
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The equipment and evolve tabs, the item popups, merging, the bag and chests.</summary>
static class EquipmentScenes
{
    public static void Inventory(Album gallery)
    {
        using var game = gallery.AtHome().ClosePopups();
        gallery.Shoot("Equipment", game.Tap("TabInventory").Settle());
        gallery.Shoot("ItemInfo", game.Tap("Slot_weapon").Settle());
        // A fixed .55 seconds catches the level-up while it is still moving; the Settle that opens
        // the next step lets it finish before LevelDown is tapped.
        gallery.Shoot("ItemLevelUp", game.Tap("LevelUp").Run(.55f));
        gallery.Shoot("ItemLevelDown", game.Settle().Tap("LevelDown").Settle());
        gallery.Shoot("ItemDowngrade", game.Tap("TabDowngrade").Settle());
        game.ClosePopups().Drag(new(540, 300), new(540, 900)).Run(2);
        // Picks the fifth design cell, so the account must own at least five designs.
        gallery.Shoot("DesignInfo", game.Tap(game.FindAll<DesignCell>()[4]).Settle());
    }

    public static void FirstGear(Album gallery)
    {
        using var game = gallery.AtHome(Account.ClearedChapter(1)).ClosePopups();
        gallery.Shoot("EquipmentEmpty", game.Tap("TabInventory").Settle());
        gallery.Shoot("EvolveStart", game.Tap("TabEvolve").Settle());
    }

    public static void Evolve(Album gallery)
    {
        using var game = gallery.AtHome().ClosePopups();
        gallery.Shoot("Evolve", game.Tap("TabEvolve").Settle());
        gallery.Shoot("EvolveBoostInfo", game.Tap("Boost", 3).Settle());
        gallery.Shoot("EvolveSkillInfo", game.Escape().Tap("EvolveCell/Evolve").Settle());
    }

    public static void Fusion(Album gallery)
    {
        using var game = gallery.AtHome().ClosePopups();
        gallery.Shoot("Fusion", game.Tap("TabInventory").Tap("Merge").Settle());
        gallery.Shoot("FusionFilter", game.Tap("OpenFilter").Settle());
        game.Escape().Tap("FusionCell").Tap("FusionCell", 1);
        gallery.Shoot("FusionChosen", game.Settle());
        // The third cell is picked by its look, not its position, because which cells are
        // Available depends on the two chosen above. At least one must be, as Find gives null
        // otherwise.
        game.Tap(game.FindAll<FusionCell>().Find(cell => cell.Look == FusionCellLook.Available)!);
        gallery.Shoot("FusionWhirl", game.Tap("Merge").Run(.9f));
        // The times add up: this is 2.5 seconds after the Merge tap.
        gallery.Shoot("FusionResult", game.Run(1.6f));
        gallery.Shoot("FusionMergeAll", game.Escape().ClosePopups().Tap("MergeAll").Run(2));
    }

    public static void FusionRefund(Album gallery)
    {
        // Three equal gloves at level 9 give MergeAll levelled items to use up, which is what the
        // refund view is about.
        using var game = gallery
            .AtHome(Account.Veteran.WithItem("gloves_02", ItemRarity.better, level: 9, count: 3))
            .ClosePopups();
        game.Tap("TabInventory").Tap("Merge").Settle().Tap("MergeAll").Run(2);
        gallery.Shoot("FusionRefund", game.Tap("ShowRefund").Settle());
        gallery.Shoot("FusionAfterRefund", game.Escape().Run(4));
    }

    public static void Bag(Album gallery)
    {
        using var game = gallery.AtHome().ClosePopups();
        gallery.Shoot("Bag", game.Tap("Bag").Settle().Tap("BagCell", 6).Settle());
        gallery.Shoot("ChoiceBox", game.Tap("BagCell").Settle().Tap("Add", 2).Settle());
        gallery.Shoot("EquipmentInfo", game.Tap("ItemInfoRewardView", 1).Settle());
        // Opens the preview straight through the scene manager, with its data set in the callback,
        // instead of reaching it by taps.
        game.ClosePopups()
            .Do(() =>
                game.Resolve<SceneManager>()
                    .Open<InfoSpecialBoxPopup>(popup =>
                        popup.SetData(EquipmentRules.Slots, ItemRarity.excellent, isItemS: true)
                    )
            );
        gallery.Shoot("ChoiceBoxPreview", game.Settle());
    }

    public static void OpenBox(Album gallery)
    {
        using var game = gallery.AtHome().ClosePopups();
        game.Do(() => game.Resolve<SignalBus>().Fire(new GoToShopSignal("box_shop"))).Settle().Tap("BoxBigTen/Buy");
        // Waiting for the popup first makes the .3 seconds count from its appearance and not from
        // the purchase.
        gallery.Shoot("BoxOpening", game.RunUntil(game.Shows<OpenBoxPopup>).Run(.3f));
        gallery.Shoot("BoxReveal", game.Run(1));
        gallery.Shoot("BoxSummary", game.Tap("Skip").Run(2));
    }
}
