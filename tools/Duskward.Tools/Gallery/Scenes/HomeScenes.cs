using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The home view and its announcements.</summary>
public static class HomeScenes
{
    public static void Home(Album gallery)
    {
        using var veteran = gallery.AtHome();
        gallery.Shoot("Home", veteran.Run(1.2f));

        using var beginner = GameDriver.AtHome(Account.New.With(account => account.AddExp(20)), gallery.Options);
        gallery.Shoot("HomeBeginner", beginner.Tap("LockTrial").Run(.5f));
    }
}
