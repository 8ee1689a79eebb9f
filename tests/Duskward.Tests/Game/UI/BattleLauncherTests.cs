/*
 * Drives the whole game from the home screen into a battle and checks what a start leaves behind:
 * one request and one charge after a double tap, no chapter noted after a refusal, and equal books
 * on the client and the backend. Each test builds its own GameDriver, reads the state before the
 * start, acts, and compares afterwards.
 */
using Duskward.Game.Battle;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.UI;

public sealed class BattleLauncherTests
{
    [Theory]
    [InlineData("", "Start", 0, 5)]
    [InlineData("", "Start", 1, 5)]
    [InlineData("TabTrial,Trials1/Easy", "StartTrial", 0, 0)]
    [InlineData("TabTrial,Trials1/Easy", "StartTrial", 1, 0)]
    public void A_double_tap_on_a_start_launches_one_battle(string way, string start, int ticksBetween, int stamina)
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        foreach (var step in way.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(step).Settle();
        var before = game.Local().Stamina.current;
        var button = game.World.Canvas.Find(start)!.WorldRect.Center;

        // With ticksBetween at 0 both taps arrive without a tick between them; at 1 the game has
        // had one tick to react to the first.
        for (var taps = 0; taps < 2; taps++)
        {
            game.World.Input.PointerDown(button);
            game.World.Input.PointerUp(button);
            for (var tick = 0; tick < ticksBetween; tick++)
                game.Tick();
        }
        // The three further seconds give a second battle time to show up before the requests are
        // counted.
        game.RunUntil(game.Shows<InGameManager>).Run(3);

        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_START_BATTLE_ENDPOINT));
        Assert.Single(game.FindAll<InGameManager>());
        Assert.Equal(before - stamina, game.Local().Stamina.current);
    }

    [Fact]
    public void A_refused_start_notes_no_chapter_as_played()
    {
        // The battle's lucky spin offers its skip to a player who has played beyond the first chapter.
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var preferences = game.Resolve<DataManager>();
        game.Backend.RefuseNext(ApiPaths.API_START_BATTLE_ENDPOINT);

        game.Tap("Start").Settle();
        // The refused start must leave this at 1. The next start goes through, since only one
        // refusal was ordered, and notes 2.
        Assert.Equal(1, preferences.GetInt(SaveTag.ChapterPlayed, 1));

        game.Tap("Start").RunUntil(game.Shows<InGameManager>);
        Assert.Equal(2, preferences.GetInt(SaveTag.ChapterPlayed, 1));
    }

    [Fact]
    public void A_driven_start_spends_the_stamina_on_both_sides_as_the_button_does()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var (stamina, cost) = (game.Local().Stamina.current, game.Resolve<BattleLauncher>().ChapterStamina);

        game.StartBattle(chapter: 2);

        Assert.Equal(stamina - cost, game.Local().Stamina.current);
        Assert.Equal(Books.OfBackend(game), Books.OfClient(game));
    }
}
