using Duskward.Game.Home;

namespace Duskward.Tools.Driving;

/// <summary>A player's steps through the tutorials.</summary>
public static class HomeSteps
{
    public const string TutorialTarget = "TutorialTarget";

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
