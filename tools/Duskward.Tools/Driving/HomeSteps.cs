using Duskward.Game.Battle;
using Duskward.Game.Home;
using Duskward.Tools.Autoplay;

namespace Duskward.Tools.Driving;

/// <summary>A player's steps home from a battle, and through the tutorials.</summary>
public static class HomeSteps
{
    public const string TutorialTarget = "TutorialTarget";

    /// <summary>Ends the running battle in victory and returns to the menu.</summary>
    public static GameDriver WinAndReturn(this GameDriver game)
    {
        game.RunUntil(game.Shows<InGameManager>).Run(1.5f);
        var bot = new BattleBot(game.WinBattle());
        bot.PlayUntil(() => bot.HasResult);
        game.Settle().Tap("Quit");
        return game.RunUntil(game.Shows<MenuSceneController>).Run(1.2f).Settle();
    }

    /// <summary>Taps whatever is pointed at and closes what comes between, until the tutorials end or a condition holds.</summary>
    /// <param name="onStep">Runs before each tap on a lit control.</param>
    public static GameDriver FollowTutorials(this GameDriver game, Func<bool>? until = null, Action? onStep = null)
    {
        var tutorials = game.Resolve<TutorialManager>();
        for (var steps = 0; game.Settle().TopPopup is FeatureUnlockPopup || tutorials.IsBusy; steps++)
        {
            if (until?.Invoke() == true)
                break;
            if (steps > 80)
                throw new DrivingException($"The tutorials do not end. {game.Describe()}");
            if (game.CanTap(TutorialTarget))
            {
                onStep?.Invoke();
                game.Tap(TutorialTarget);
            }
            else
                game.TapAt(Engine.World.ScreenSize / 2);
        }
        return game;
    }
}
