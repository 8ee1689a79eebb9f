/*
 * Shoots the home view for a veteran and a beginner, the popups that follow a won chapter, and
 * every step of the tutorials. Each method picks the account whose state brings up the screens it
 * needs.
 */
using Duskward.Game.Home;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The home view, its announcements and the tutorials.</summary>
public static class HomeScenes
{
    public static void Home(Album gallery)
    {
        using var veteran = gallery.AtHome();
        gallery.Shoot("Home", veteran.Run(1.2f));

        using var beginner = GameDriver.AtHome(Account.New.With(account => account.AddExp(20)), gallery.Options);
        gallery.Shoot("HomeBeginner", beginner.Tap("LockTrial").Run(.5f));
    }

    public static void Announcements(Album gallery)
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), gallery.Options);
        game.Tap("Start").WinAndReturn().Run(1);
        gallery.Shoot("LevelUpUserPopup", game);
        // One win can raise several level-up popups, so they are closed until another kind is on
        // top.
        while (game.TopPopup is LevelUpUserPopup)
            game.Escape().Run(2.2f);
        gallery.Shoot("NewChapterUnlockPopup", game);
        gallery.Shoot("FeatureUnlockPopup", game.Escape().Run(.5f));
        gallery.Shoot("FeatureUnlockFlight", game.Escape().Run(.55f));
    }

    public static void Tutorials(Album gallery)
    {
        using var game = GameDriver.Loaded(Account.Won(1), gallery.Options);
        var step = 0;
        // The callback runs once per step and raises the counter first, so the names run
        // Tutorial_01, Tutorial_02 and so on.
        game.FollowTutorials(onStep: () => gallery.Shoot($"Tutorial_{++step:00}", game));
    }
}
