/*
 * Looks for battles that leave something behind. Run plays them one after another in a single
 * game, returns home after each and takes a Census there; Fight plays one battle and hands back
 * only a weak reference to it. The list of counts goes to the caller, who can compare later ones
 * with earlier ones.
 */
using System.Runtime.CompilerServices;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Tools.Autoplay;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>Plays battle after battle in one run, through every chapter and ending, and takes a census at home after each.</summary>
public static class BattleSoak
{
    const int Chapters = 10;

    /// <summary>
    /// After this many battles every chapter has been played once, so content loaded on first use
    /// is already in the counts.
    /// </summary>
    public const int WarmUpBattles = Chapters;

    /// <summary>
    /// Run casts i % 3 to this type, so the values must stay 0 to 2.
    /// </summary>
    enum Ending
    {
        Won,
        Lost,
        Quit,
    }

    public static List<Census> Run(int battles, int seconds, int seed, Action<string>? say = null)
    {
        // Ten stamina per battle is granted up front, so that the run does not stall at the start
        // button.
        var account = Account.Par(Chapters).WithTrialOpen(Chapters, TrialType.easy).WithStamina(10 * battles);
        using var game = GameDriver.AtHome(account, new DriverOptions { Seed = seed });
        List<WeakReference> fought = [];
        List<Census> counts = [];
        for (var i = 0; i < battles; i++)
        {
            // Battle i = 13 is chapter 4, Lost, and a trial, since 13 % 4 is 1. As 10 and 3 share
            // no factor, 30 battles cover every pair of chapter and ending.
            var (chapter, ending) = (i % Chapters + 1, (Ending)(i % 3));
            TrialType? trial = i % 4 == 1 ? TrialType.easy : null;
            fought.Add(Fight(game, chapter, trial, ending, seconds));
            game.RunUntil(game.Shows<MenuSceneController>).Run(1.2f).ClosePopups();
            // The driver's history is dropped before the census, so that what it recorded is not
            // counted as held by the game.
            game.Tap("TabHome").ClosePopups().Run(3).ForgetHistory();
            counts.Add(Census.Take(game.World, fought));
            say?.Invoke(
                $"{i + 1, 2}  {(trial is null ? "chapter" : "trial"), -7} {chapter, 2}  {ending, -4}  {counts[^1]}"
            );
        }
        return counts;
    }

    // Apart, so that no local variable keeps the battle alive during the census.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Fight(GameDriver game, int chapter, TrialType? trial, Ending ending, int seconds)
    {
        var (hub, battle, bot) = (
            game.Resolve<GameManager>(),
            game.StartBattle(chapter, trial).Battle,
            new BattleBot(game)
        );
        var endsAt = game.World.Clock.Now + seconds;
        hub.NoDmg = true;
        // Time alone is not enough: the battle must also be running, so that the ending is not
        // forced during a pause. Damage is off until then to keep the hero alive.
        bot.PlayUntil(() => game.World.Clock.Now >= endsAt && battle.IsRunning);
        hub.NoDmg = false;

        // The battle may have ended by itself; then there is nothing to quit, and the result
        // screen is left below.
        if (ending == Ending.Quit && !bot.HasResult)
        {
            game.Escape().Run(.5f).Tap("Quit").Run(.5f).Tap("ConfirmQuit");
            return new(battle);
        }
        if (ending == Ending.Won && !bot.HasResult)
            game.WinBattle();
        bot.PlayUntil(() =>
        {
            // Equipment may raise him again.
            if (ending == Ending.Lost)
                game.StrikeHeroDown();
            return bot.HasResult;
        });
        game.Settle().Tap("Quit");
        return new(battle);
    }
}
