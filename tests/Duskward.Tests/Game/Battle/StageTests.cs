/*
 * Checks how a battle moves between its stages when pauses, popups, bosses, trials and leaving cut
 * across one another. Tests act through on-screen buttons where they can and call LevelStage or
 * AfterFinishBoss directly to make an event fall at an awkward moment. Several subscribe to
 * CallBackGameStage and compare the stages heard in order; when they subscribe decides what the
 * list may contain. The clock's Scale is checked where a pause must not leave time stopped.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class StageTests
{
    /// <summary>
    /// Fractions are cut off, not rounded: 59.5 stays at 00:59, and 247.2 is 4 × 60 + 7.2, so
    /// 04:07.
    /// </summary>
    [Theory]
    [InlineData(.5f, "00:00")]
    [InlineData(59.5f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(247.2f, "04:07")]
    public void The_clock_shows_the_whole_seconds_passed(float seconds, string text) =>
        Assert.Equal(text, InGameUIManager.ConvertFloatToTime(seconds));

    [Fact]
    public void A_pause_stops_the_clock_and_returns_to_the_stage_it_interrupted()
    {
        using var game = QuietBattle.Start();
        var battle = game.Battle;
        // The time is read after the pause has begun, so any advance in the next two seconds is a
        // fault of the pause itself.
        var time = game.Escape().Battle.CurrentTime;
        Assert.Equal(time, game.Run(2).Battle.CurrentTime);
        game.Escape().Run(.3f);
        Assert.Equal(GameStage.Playing, battle.Stage);

        List<GameStage> heard = [];
        game.Do(() => battle.LevelStage(GameStage.FightBoss));
        // Subscribing after the move to FightBoss keeps that first change out of the list. The
        // FightBoss heard at the end is therefore the return from the pause, which must not fall
        // back to Playing.
        battle.CallBackGameStage += heard.Add;
        game.Tap("Pause").Run(.4f).Tap("Resume").Run(.3f);

        Assert.Equal([GameStage.Pause, GameStage.UnPause, GameStage.FightBoss], heard);
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void A_boss_that_arrives_under_a_popup_waits_for_it_to_close()
    {
        using var game = QuietBattle.Start();
        var cards = game.GainLevels(1).AwaitCards();

        // The request for FightBoss is remembered rather than applied: the stage stays Pause until
        // a card is chosen.
        game.Do(() => game.Battle.LevelStage(GameStage.FightBoss));
        Assert.Equal(GameStage.Pause, game.Battle.Stage);

        Assert.Equal(GameStage.FightBoss, game.Tap(cards[0].Node).Run(1).Battle.Stage);
    }

    [Fact]
    public void Leaving_sends_no_result_does_not_restart_play_and_leaves_nothing_behind()
    {
        using var game = QuietBattle.Start();
        List<GameStage> heard = [];
        game.Tap("Pause").Run(.4f).Tap("Quit").Run(.4f);
        // The pause has already been announced by now, so Loading must be the only stage heard.
        // UnPause or Playing would mean that play started again on the way out.
        game.Battle.CallBackGameStage += heard.Add;

        game.Tap("ConfirmQuit").RunUntil(() => game.Screen is not GameSceneController).Settle();

        Assert.Equal([GameStage.Loading], heard);
        Assert.Equal(0, game.Backend.CountOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2));
        // Inactive nodes are searched too, so a battle that was merely hidden would be found.
        Assert.Null(game.World.Find<InGameManager>(includeInactive: true));
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void A_battle_that_ends_under_a_popup_still_reaches_its_result()
    {
        using var game = QuietBattle.Start();
        game.GainLevels(1).AwaitCards();
        game.SkipBattleTo(game.Battle.EndTime);

        // The huge hit comes after the win is settled but while the cards are still open. It must
        // neither kill the hero nor turn the win into a loss.
        game.Do(game.Battle.AfterFinishBoss).Hurt(10_000).RunUntil(game.Shows<PopupEndGame>, 4);

        Assert.True(game.Find<PopupEndGame>().IsWin);
        Assert.False(game.Shows<ChooseSkillsUpgradeLevelPopup>());
        Assert.False(game.Hero.IsDie);
    }

    [Fact]
    public void A_battle_that_cannot_be_set_up_returns_to_the_menu_with_a_notice()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1)).ExpectError("could not be set up");
        // The altered map is a copy made by the with expression, and its missing ground sprite is
        // what makes the setup fail.
        game.Hub.DataMonster = game.Hub.MapData.GetMapData("map_1") with { MapSpriteName = "no_such_ground" };

        game.Await(() => game.Resolve<SceneManager>().ShowScene(Duskward.Game.App.GameScene.Game, isCanBack: false));
        game.RunUntil(() => game.Notice != null);

        Assert.Equal(game.Text("fail_to_load_data"), game.Notice);
        Assert.IsNotType<GameSceneController>(game.Screen);
    }

    [Fact]
    public void A_trial_lists_its_handicaps_and_starts_only_on_Play_even_across_a_pause()
    {
        using var game = GameDriver.InBattle(
            Account.ClearedChapter(1).WithTrialOpen(1, TrialType.hard),
            1,
            TrialType.hard
        );
        Assert.Equal(5, game.FindAll<PopupTrialItemInGame>().Count);

        // Resuming must not stand in for Play. The 1.5 seconds exceed the 1.2 that are enough to
        // start after Play below.
        game.Tap("Pause").Run(.4f).Tap("Resume").Run(1.5f);
        Assert.Equal(GameStage.Loading, game.Battle.Stage);

        game.Tap("PlayGame").Run(1.2f);
        Assert.Equal(GameStage.Playing, game.Battle.Stage);
        Assert.True(game.Battle.Node.Find("Fog")!.ActiveSelf);
        Assert.Equal((3, false), (game.Hero.NumberReviveAble, game.Hero.IsWatchAdsToRevive));
    }

    [Fact]
    public void The_pause_button_darkens_with_what_lies_behind_the_trial_list_until_Play()
    {
        using var game = GameDriver.InBattle(
            Account.ClearedChapter(1).WithTrialOpen(1, TrialType.hard),
            1,
            TrialType.hard
        );
        var pause = game.FindAll<MyButton>().Single(button => button.Node.Name == "Pause").Node;

        // The button is darkened by the groups above it, yet it must still take taps.
        Assert.True(Tint(pause).R < .5f && game.CanTap("Pause"));
        game.Tap("PlayGame").Run(1.2f);
        Assert.Equal(Color.White, Tint(pause));

        // What every group above the button multiplies its colours by.
        static Color Tint(Node? node)
        {
            var tint = Color.White;
            for (; node != null; node = node.Parent)
                tint *= node.Get<CanvasGroup>()?.Color ?? Color.White;
            return tint;
        }
    }

    [Fact]
    public void A_slow_machine_loses_quality_and_resolution_until_the_battle_is_left()
    {
        using var game = QuietBattle.Start();
        Assert.Equal(GraphicSetting.High, game.Run(3).Battle.Quality);

        // One frame is drawn for every three ticks.
        for (var frame = 0; frame < 20 * 8; frame++)
            game.Tick().Tick().Tick().Platform.DrawnFrames -= 2;
        // Each of the 160 rounds above takes two drawn frames back for three ticks, a load kept up
        // long enough to bring the quality down from High to Low.
        Assert.Equal(GraphicSetting.Low, game.Battle.Quality);
        Assert.Equal(.6f, game.Platform.RenderScale, 3);

        game.Do(game.Find<InGameUIManager>().OnQuitBtn).Run(1.5f).Settle();
        // The lowered values belong to the battle alone: leaving restores full resolution and the
        // player's own quality.
        Assert.Equal((1, GraphicSetting.High), (game.Platform.RenderScale, game.Hub.Quality));
    }
}
