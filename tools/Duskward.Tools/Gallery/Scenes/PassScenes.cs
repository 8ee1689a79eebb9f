/*
 * Shoots the battle pass and the 7-day quests by claiming, buying and letting time pass in one
 * game per method. The later pictures need the progress made by the earlier claims, so the steps
 * cannot be reordered.
 */
using Duskward.Server.Events;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The battle pass and the 7-day quests.</summary>
public static class PassScenes
{
    public static void Season(Album gallery)
    {
        using var game = gallery.AtHome();
        game.Tap("BattlePass").Settle().Tap("Level6/free").Settle().Escape().Run(3);
        gallery.Shoot("Pass", game);
        gallery.Shoot("PassInfo", game.Tap("Info").Settle());
        gallery.Shoot("PassBuyLevel", game.TapAt(new(540, 1500)).Tap("UnlockLevel").Settle());
        gallery.Shoot("PassPremium", game.Escape().Settle().Tap("Premium").Settle());

        // Adds the stars to the account on the host, not through play. The pass is left and opened
        // again after the purchase, so that it shows the new state.
        game.Host.Edit(game.Data.DeviceId, account => BattlePass.AddStars(account, 100_000));
        game.Tap("Buy").Pay().Settle().Tap("Back").Settle().Tap("BattlePass").Settle();
        gallery.Shoot("PassEndChest", game.Tap("OpenBox").Settle());
    }

    public static void SevenDays(Album gallery)
    {
        using var game = gallery.AtHome();
        game.PassTime(TimeSpan.FromDays(3)).Settle().ClosePopups().Tap("Quest").Settle();
        gallery.Shoot("Quest7Day", game);

        // The gems fly to a counter that the popup covers.
        gallery.Shoot("Quest7DayFlyIn", game.Tap("Claim").Settle().Escape().Run(.6f));
        // Counting starts at 1 because one claim was made for the fly-in picture; with these 13 it
        // makes 14.
        for (var claims = 1; claims < 14; claims++)
            game.Settle().OpenDayWithClaim().Tap("Claim").Settle().Escape().Settle();
        game.Run(2).Tap("Milestone1").Run(1).Settle().Escape().Run(3);
        gallery.Shoot("Quest7DayPeek", game.Tap("Milestone4").Settle());
        gallery.Shoot("Quest7DayPrize", game.Escape().Settle().Tap("Milestone5").Settle());
    }

    /// <summary>
    /// Keeps the open day while it still has a claim; otherwise it closes and reopens the quests,
    /// so that the popup can choose its day anew.
    /// </summary>
    static GameDriver OpenDayWithClaim(this GameDriver game) =>
        game.CanTap("Claim") ? game : game.Escape().Settle().Tap("Quest").Settle();
}
