/*
 * Follows a finished battle's result from `OnClearChapter` to the backend when something goes
 * wrong on the way. The tests drop a request, lose its reply or kill the game, then read the
 * chapter, the gold or experience, and `HasPendingResults` to see that the battle counted once or
 * was given up. A result needs a battle id, which comes from the start-battle endpoint, so several
 * tests break that call instead of the submit. Failures are queued on `game.Backend` and hit the
 * next request to their path, so they must be set before the call they are meant for.
 */
using Duskward.Engine;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Player;

public sealed class BattleResultTests
{
    /// <summary>
    /// Gold in the reward that `Win` builds; the first test expects the balance to grow by exactly
    /// this, so a result paid twice would show.
    /// </summary>
    const int Loot = 100;

    [Fact]
    public void A_win_that_could_not_be_sent_is_announced_and_counts_once_it_is_accepted()
    {
        using var game = BareGame.Loaded();
        var gold = game.Hub.LocalData.CurrencyData.gold;
        var win = Win(game, chapter: 2);
        game.Backend.LoseNextReply(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2);

        Assert.False(game.Await(() => game.Hub.OnClearChapter(win, isUnlock: true)));
        // The call has already returned false; the notice is read a tenth of a second later, while
        // the chapter must still be 2.
        Assert.Equal(game.Text("result_upload_failed"), game.Run(.1f).Notice);
        Assert.Equal(2, game.Hub.LocalData.ChapterData.chapter);

        // Running for the resend interval makes the next attempt due, and nothing fails that one.
        game.Run(GameManager.ResendSeconds).Settle();

        Assert.False(game.Hub.HasPendingResults);
        Assert.Equal((3, gold + Loot), (game.Hub.LocalData.ChapterData.chapter, game.Hub.LocalData.CurrencyData.gold));
        Assert.Equal(3, game.Resolve<DataManager>().GetInt(SaveTag.SelectChapter));
    }

    [Fact]
    public void A_waiting_result_outlives_a_kill()
    {
        using var game = BareGame.Loaded();
        var win = Win(game, chapter: 2);
        // Only one submit is dropped, so the attempt after the relaunch goes through, using what
        // the killed game had stored.
        game.Backend.DropNext(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2);
        game.Await(() => game.Hub.OnClearChapter(win, isUnlock: true));

        game.Relaunch();

        Assert.False(game.Hub.HasPendingResults);
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
    }

    [Fact]
    public void A_battle_without_an_id_is_paid_once_when_the_game_is_killed_while_sending_its_result()
    {
        // A new player enters the first battle during loading, so its start request has to be
        // dropped before launch to leave the battle without an id.
        using var game = GameDriver.Loaded(
            Account.New,
            new DriverOptions { BeforeLaunch = driver => driver.Backend.DropNext(ApiPaths.API_START_BATTLE_ENDPOINT) }
        );
        var exp = game.Hub.RewardChapter.GetReward(1).exp;
        var stored = "";
        // The hook copies the stored pending results at the moment of sending and then lets the
        // request through, so the backend does receive this first submit.
        game.Backend.FailNext(
            ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2,
            (_, send) =>
            {
                stored = game.Data.Preferences.GetString(GameManager.PendingResultsKey)!;
                return send();
            }
        );
        game.Run(2).SkipBattleTo(game.Battle.EndTime).Do(() => game.Battle.ResetGameWhenEnd(isWin: true));
        game.RunUntil(() => stored != "").Settle();

        // Putting the copy back recreates a kill between the send and the handling of its reply:
        // the backend has paid, yet the game still holds the result.
        game.Data.Preferences.SetString(GameManager.PendingResultsKey, stored);
        game.Relaunch();

        // Two submits show that the relaunch really sent again; experience equal to one reward
        // shows that the second was not paid.
        Assert.Equal(2, game.Backend.CountOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2));
        Assert.Equal((2, exp), (game.Hub.LocalData.ChapterData.chapter, game.Hub.LocalData.Exp));
    }

    [Fact]
    public void A_result_that_is_always_refused_is_given_up()
    {
        using var game = BareGame.Loaded();

        game.Await(() =>
            game.Hub.OnClearChapter(new BattleResult { id = "unknown", chapter_id = "chapter_2" }, isUnlock: true)
        );
        game.RunUntil(() => game.Notice == game.Text("result_refused"));

        Assert.False(game.Hub.HasPendingResults);
        Assert.Equal(2, game.Hub.LocalData.ChapterData.chapter);
    }

    [Fact]
    public void A_failed_trial_start_leaves_no_id_and_its_result_is_opened_again_as_a_trial()
    {
        using var game = BareGame.Loaded(Account.ClearedChapter(5));
        // The chapter battle leaves an id behind, so the empty `BattleId` below proves that the
        // failed trial start cleared it.
        game.Await(() => game.Player.StartChapterBattle(1));
        game.Backend.DropNext(ApiPaths.API_START_BATTLE_ENDPOINT);

        Assert.False(game.Await(() => game.Player.StartTrialBattle(1, TrialMode.Easy)));
        Assert.Empty(game.Hub.BattleId);

        var result = new BattleResult
        {
            battle_type = BattleResult.TrialBattle,
            chapter_id = "chapter_1",
            level = "easy",
        };
        // The result has no id, so a battle is opened first; the body must carry the result's own
        // type and level, or the trial would be opened as a chapter battle.
        Assert.True(game.Await(() => game.Hub.OnClearChapter(result, isUnlock: false)));
        Assert.Equal(
            """{"chapter_id":"chapter_1","battle_type":"trials","battle_level":"easy"}""",
            game.Backend.LastBodyOf(ApiPaths.API_START_BATTLE_ENDPOINT)
        );
    }

    [Theory]
    [InlineData(true, new[] { "Try Get Id Again" })]
    [InlineData(false, new[] { "Try Get Id Again", "And Fail" })]
    public void A_result_without_a_battle_id_notes_in_the_log_that_it_asks_for_one(bool opens, string[] lines)
    {
        using var game = BareGame.Loaded();
        if (!opens)
            game.Backend.DropNext(ApiPaths.API_START_BATTLE_ENDPOINT);

        game.Await(() => game.Hub.OnClearChapter(new BattleResult { chapter_id = "chapter_1" }, isUnlock: false));

        Assert.Equal(
            lines.Select(line => (LogLevel.Info, $"OnClearChapter : Chapter Id Null {line}")),
            game.Log.Where(entry => entry.Message.StartsWith("OnClearChapter"))
                .Select(entry => (entry.Level, entry.Message))
        );
        // If no id can be had, nothing is submitted.
        Assert.Equal(opens ? 1 : 0, game.Backend.CountOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2));
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("reply lost")]
    public void A_first_battle_whose_start_failed_is_opened_for_its_result_and_counts_as_won(string mishap)
    {
        // Launched without loading to the end, so that the failure is in place before the first
        // battle asks for its start.
        using var game = GameDriver.Launch(Account.New);
        if (mishap == "dropped")
            game.Backend.DropNext(ApiPaths.API_START_BATTLE_ENDPOINT);
        else
            game.Backend.LoseNextReply(ApiPaths.API_START_BATTLE_ENDPOINT);

        game.FinishLoading().Tap("StartTutorial").WinAndReturn();

        Assert.False(game.Hub.HasPendingResults);
        // Read from the backend's own account, not from the game's copy.
        Assert.Equal(1, game.Host.Read(game.Data.DeviceId, account => account.State.ChaptersCleared));
    }

    [Fact]
    public void The_last_chapter_keeps_its_best_time()
    {
        using var game = BareGame.Loaded();
        var (progress, last) = (game.Hub.LocalData.ChapterData, game.Hub.GameSettings.ChapterInfoSettings.maxChapter);
        (progress.chapter, progress.timeRecord) = (last - 1, 300);

        // Moving from the chapter before the last clears the record of 300 to 0; a further call at
        // the last chapter has nowhere to go and must keep 900.
        game.Hub.NextChapter();
        Assert.Equal((last, 0), (progress.chapter, progress.timeRecord));

        progress.timeRecord = 900;
        game.Hub.NextChapter();
        Assert.Equal((last, 900), (progress.chapter, progress.timeRecord));
    }

    /// <summary>
    /// Opens the battle, lets as many seconds pass as the result claims, and takes the id that the
    /// start left in the hub. It sends nothing: the caller hands the result over once its failure
    /// is arranged.
    /// </summary>
    static BattleResult Win(GameDriver game, int chapter)
    {
        Assert.True(game.Await(() => game.Player.StartChapterBattle(chapter)));
        game.PassTime(TimeSpan.FromSeconds(600));
        return new BattleResult
        {
            id = game.Hub.BattleId,
            chapter_id = $"chapter_{chapter}",
            battle_info = new()
            {
                is_clear = true,
                time = 600,
                reward = new() { currency = [new(ItemIds.Gold, Loot)] },
            },
        };
    }
}
