using Duskward.Game.Battle;
using Duskward.Game.UI;
using Duskward.Model.Battle;
using Duskward.Model.Records;

namespace Duskward.Tools.Driving;

public sealed partial class GameDriver
{
    public InGameManager Battle => Find<InGameManager>();
    public PlayerManager Hero => Find<PlayerManager>();

    /// <summary>Starts the game and goes into a battle. A chapter battle is then running; a trial waits for "PlayGame".</summary>
    public static GameDriver InBattle(
        Account account,
        int chapter = 1,
        TrialType? trial = null,
        DriverOptions? options = null
    ) =>
        Begin(
            account,
            options,
            game =>
            {
                // A new player is sent into the first battle without being asked.
                if (game.FinishLoading().Screen is not GameSceneController)
                    game.ClosePopups().StartBattle(chapter, trial);
                if (game.Shows("StartTutorial"))
                    game.Tap("StartTutorial");
            }
        );

    /// <summary>Ends the running battle as the fall of its last boss would.</summary>
    public GameDriver WinBattle() => SkipBattleTo(Battle.EndTime).Do(Battle.AfterFinishBoss);

    /// <summary>
    /// Moves the battle clock on, and real time as far for the backend and the game, as though that much of the battle
    /// had been played: the backend credits no battle with more time than has passed since it started.
    /// </summary>
    public GameDriver SkipBattleTo(float time)
    {
        if (time > Battle.CurrentTime)
        {
            var skipped = TimeSpan.FromSeconds(time - Battle.CurrentTime);
            Time.Advance(skipped);
            World.Clock.Skip(skipped.TotalSeconds);
        }
        Battle.CurrentTime = time;
        return this;
    }

    public GameDriver StrikeHeroDown() => Do(() => Hero.OnTakeDamage(1e9f, default, isNeedBlood: false));

    /// <summary>
    /// Does what the start button of a chapter or a trial does, without looking for it: the launcher asks the backend,
    /// spends the stamina and opens the battle, as for a player.
    /// </summary>
    public GameDriver StartBattle(int chapter, TrialType? trial = null)
    {
        var (launcher, owner) = (
            Resolve<BattleLauncher>(),
            Screen?.Node ?? throw new DrivingException("No screen is open to start a battle from.")
        );
        if (
            !Await(() =>
                trial is { } mode
                    ? launcher.StartTrial(owner, chapter, (TrialMode)mode)
                    : launcher.StartChapter(owner, chapter)
            )
        )
            throw new DrivingException($"The battle of chapter {chapter} would not start.");
        return Run(trial == null ? 1.2f : 2.4f);
    }
}
