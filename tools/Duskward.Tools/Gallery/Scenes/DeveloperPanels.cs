/*
 * Launches one game with the Developer option on and shoots its debug panels in a single run, so
 * each shot depends on the screen the previous one left open.
 */
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

static class DeveloperPanels
{
    public static void All(Album gallery)
    {
        using var game = GameDriver.Launch(Account.Veteran, gallery.Options with { Developer = true }).Settle();
        gallery.Shoot("DebugServerEnvView", game);
        gallery.Shoot("CheatScene", game.FinishLoading().ClosePopups().Tap("Test").Tap("Cheats").Settle());
        gallery.Shoot("OnScreenConsole", game.Escape().Tap("Test").Tap("Console").Settle());
        gallery.Shoot("TestToolView", game.Tap("--").Tap("Test").Settle());
    }
}
