/*
 * Starts the game with its real loading and backend but puts empty screens in place of the menu
 * and the battle, so tests of the start-up see only the requests they cause. Launch stops before
 * loading is finished, Loaded goes through it, and the extension members give short access to the
 * services and the blocking error popup.
 */
using Duskward.Engine;
using Duskward.Game.App;
using Duskward.Game.Backend;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Tools.Driving;
using Morvane.Framework.Localize;

namespace Duskward.Tests.Game.Player;

/// <summary>The real start-up and backend with blank screens after it, which make no requests of their own.</summary>
static class BareGame
{
    /// <summary>
    /// The arrange callback is handed over as BeforeLaunch, so it can prepare the backend before
    /// the first request.
    /// </summary>
    public static GameDriver Launch(Account account, Action<GameDriver>? arrange = null) =>
        GameDriver.Launch(account, new DriverOptions { BeforeLaunch = arrange }).WithBlankScreens();

    public static GameDriver Loaded(Account? account = null) =>
        Launch(account ?? Account.ClearedChapter(1)).FinishLoading();

    extension(GameDriver game)
    {
        public GameManager Hub => game.Resolve<GameManager>();

        public PlayerService Player => game.Resolve<ServiceManager>().PlayerService;

        public APIService Api => game.Resolve<ServiceManager>().ApiService;

        /// <summary>The text of the blocking error popup, while it shows.</summary>
        public string? Blocked => game.World.Find<ShowErrorConnectionPopup>()?.Description;

        public string BuiltInText(string key) => game.Resolve<LocalLocalizer>().GetLocalize(key);

        public GameDriver PressOk() => game.Tap("ShowErrorConnectionPopup/Ok");

        // Loading is held back at the restart so that the blank screens are registered again
        // before a scene is opened.
        public GameDriver Relaunch() =>
            game.Restart(killed: true, finishLoading: false).WithBlankScreens().FinishLoading();

        public GameDriver WithBlankScreens()
        {
            // Registers a factory per scene address, so each opening gets a new node.
            foreach (var address in new[] { GameScene.Menu, GameScene.Game })
                game.World.Templates.Register(address, () => new Node(address).Having(new BlankScreen()));
            return game;
        }
    }

    sealed class BlankScreen : ViewBase;
}
