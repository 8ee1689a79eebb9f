/*
 * Shoots the screens around a player's progress: chapters and their chests, trials, the
 * advancement path, patrol and settings. Each method walks through its screens in one game,
 * opening every popup from where the last step ended. Failure pictures are made by telling the
 * backend to refuse a request before the tap that sends it.
 */
using System.Numerics;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

static class Progression
{
    public static void Chapters(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("ChapterSelect", game.Tap("SelectMap").Settle());
        gallery.Shoot("ChapterSelect_Locked", game.Tap("PageRight").Settle());
        // Pages on until the button can no longer be tapped, so the number of chapters is not
        // fixed here.
        while (game.CanTap("PageRight"))
            game.Tap("PageRight").Settle();
        gallery.Shoot("ChapterSelect_End", game);

        gallery.Shoot("ChapterChests", game.Tap("Back").Tap("ChapterChest").Settle());
        // Takes three chest rewards in turn, closing the popup of each, before the locked state is
        // shot.
        for (var claims = 0; claims < 3; claims++)
            game.Tap("Claim").ClosePopups().Run(1);
        gallery.Shoot("ChapterChests_Locked", game.Run(2));
    }

    public static void Trials(Album gallery)
    {
        using var game = gallery.AtHome();
        // Must come before the tab is opened, since opening it sends the request. The refusal is
        // used up by then, so the Retry below gets the real list.
        game.Backend.RefuseNext("battle/trials");
        gallery.Shoot("Trials_Failed", game.Tap("TabTrial").Settle().Run(3));
        gallery.Shoot("Trials", game.Tap("Retry").Settle());
        gallery.Shoot("TrialInfoPopup", game.Tap("Trials1/Hard").Settle());
        gallery.Shoot("TrialInfoPopup_Claimed", game.ClosePopups().Tap("Trials1/Easy").Settle());
        gallery.Shoot("Trials_Locked", game.ClosePopups().Drag(new Vector2(540, 400), new Vector2(540, 1000)).Run(2));
    }

    public static void Advancement(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("Advancement", game.Tap("Advancement").Settle());
        // The store names the path's packs by their own text, which no other screen shows.
        gallery.Shoot("AdvancementStoreDialog", game.Tap("Head_ad_pack_1/Buy").Settle());
        game.ClosePopups().Tap("Back");

        // The bought state needs another account, which owns the pack from the start. The first
        // game stays alive beside this one until the method returns.
        using var buyer = GameDriver.AtHome(Account.ClearedChapter(3).WithPurchase("iap_ad_1"), gallery.Options);
        buyer.Tap("Advancement").Settle().Tap("Level3/ad_free").ClosePopups();
        // A short drag of 120 units moves the list only slightly, and three seconds let it come to
        // rest.
        gallery.Shoot("Advancement_Bought", buyer.Drag(new Vector2(540, 400), new Vector2(540, 520)).Run(3));
    }

    public static void Patrol(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("PatrolPopup", game.Tap("Patrol").Settle());
        gallery.Shoot("PatrolQuickClaimPopup", game.Tap("QuickClaim").Settle());
        // Claiming empties the patrol, so that opening it again shows the waiting state.
        game.Escape().Tap("Claim").ClosePopups().Tap("Patrol");
        gallery.Shoot("PatrolPopup_Waiting", game.Run(3));
        // The popup asks the backend each time it opens, so it is closed and reopened to meet the
        // refusal.
        game.Backend.RefuseNext("battle/patrol");
        gallery.Shoot("PatrolPopup_Failed", game.Escape().Tap("Patrol").Settle());
    }

    public static void Settings(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("SettingsPopup", game.Tap("Settings").Settle());
        // Two settings are changed so that this picture differs from the one before.
        gallery.Shoot("SettingsPopup_Changed", game.Tap("Vibration").Tap("graphics_low").Settle());
        gallery.Shoot("LanguageSelectPopup", game.Tap("Language").Settle());
        gallery.Shoot("PagePopup", game.Escape().Tap("Policy").Settle());
        gallery.Shoot("FixErrors", game.Escape().Tap("FixErrors").Settle());
    }
}
