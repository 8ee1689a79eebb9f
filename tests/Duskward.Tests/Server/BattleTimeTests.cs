using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

/// <summary>A battle is paid for the time it took: once, and whatever the player does to his calendar.</summary>
public sealed class BattleTimeTests : IDisposable
{
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("begun with the calendar 30 days ahead, which is set right")]
    [InlineData("begun with the calendar right, which is set 30 days ahead")]
    [InlineData("resumed after a restart")]
    [InlineData("started again after the reply to its start was lost")]
    [InlineData("sent after a later battle was paid")]
    [InlineData("a new player's first, opened for its result after the reply to its start was lost")]
    public void An_honest_battle_is_paid_in_full(string story)
    {
        var isNew = story.StartsWith("a new player");
        var client = _backend.SignIn((isNew ? Account.New : Account.ClearedChapter(1)).WithGold(0));
        var calendar = _backend.Time;
        var paid = 1;
        switch (story)
        {
            case "begun with the calendar 30 days ahead, which is set right":
                calendar.MoveCalendar(TimeSpan.FromDays(30));
                var ahead = Whole(client.Start(1));
                calendar.MoveCalendar(TimeSpan.FromDays(-30));
                client.Finish(ahead);
                break;
            case "begun with the calendar right, which is set 30 days ahead":
                var right = Whole(client.Start(1));
                calendar.MoveCalendar(TimeSpan.FromDays(30));
                client.Finish(right);
                break;
            case "resumed after a restart":
                var resumed = Whole(client.Start(1));
                _backend.Wait(seconds: resumed.battle_info.time / 2);
                _backend.Restart();
                client.Finish(resumed);
                break;
            case "started again after the reply to its start was lost":
                client.Start(1);
                client.Finish(Whole(client.Start(1)));
                break;
            case "sent after a later battle was paid":
                var waiting = Whole(client.Start(1));
                _backend.Wait(seconds: waiting.battle_info.time + 10);
                client.Finish(Whole(client.Start(1)));
                client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(waiting));
                paid = 2;
                break;
            default:
                var lost = client.Start(1);
                _backend.Wait(seconds: lost.battle_info.time);
                client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(Whole(client.Start(1))));
                break;
        }

        Assert.Equal(paid * WholePay(null), client.Gold);
        Assert.Equal(2, client.Player.currentChapter.chapter);
    }

    [Theory]
    [InlineData("twenty trials opened at once and sent ten minutes later")]
    [InlineData("eight chapter battles opened at once and sent ten minutes later")]
    [InlineData("two battles of a new account that idled twenty minutes, sent at once")]
    public void Battles_opened_together_are_paid_for_their_shared_time_once(string story)
    {
        var (count, trial) = story.Split(' ')[0] switch
        {
            "twenty" => (20, "easy"),
            "eight" => (8, ""),
            _ => (2, ""),
        };
        var isNew = story.Contains("new account");
        var client = _backend.SignIn((isNew ? Account.New : Account.ClearedChapter(1).WithStamina(40)).WithGold(0));
        if (isNew)
            _backend.Wait(hours: 1.0 / 3);
        var before = client.Player.playerLevel.exp;

        var results = Enumerable.Range(0, count).Select(_ => Whole(client.Start(1, trial: trial))).ToList();
        if (!isNew)
            _backend.Wait(seconds: 600);
        foreach (var result in results)
            client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        TrialType? mode = trial == "" ? null : TrialType.easy;
        Assert.Equal(WholePay(mode), client.Gold);
        var exp = _backend.Tables.Battle.ChapterRewards.GetReward(1).exp;
        if (mode == null)
            Assert.Equal(before + exp + (count - 1) * (exp / 2), client.Player.playerLevel.exp);
        Assert.Equal(2, client.Player.currentChapter.chapter);
    }

    /// <summary>
    /// Closed at 0:11, started again and resumed (ten seconds back, at 0:01), and fallen at 1:09 with 151 kills: 79
    /// seconds played, and 5 more for a clock of whole seconds. A result that claims a whole won battle for the time the
    /// game was closed gets what those seconds could give.
    /// </summary>
    [Theory]
    [InlineData("the calendar set two hours back while the game was closed", -2, 0, true, 84)]
    [InlineData("the calendar set two hours on while the game was closed", 2, 0, true, 84)]
    [InlineData("the game closed for two hours", 0, 2, true, 84)]
    [InlineData("fallen at 1:09 after the game was closed for two hours", 0, 2, false, 69)]
    public void A_battle_resumed_after_the_game_was_closed_is_paid_for_the_time_played(
        string story,
        double calendarHours,
        double closedHours,
        bool claimsWhole,
        int paidSeconds
    )
    {
        var client = _backend.SignIn(Account.ClearedChapter(1));
        var result = claimsWhole ? client.Start(2) : client.Start(2, wins: false, seconds: 69);
        result.battle_info.enemy_kills = claimsWhole ? 20_000 : 151;
        var kills = _backend.Host.Read("device", account => account.Lifetime[Deeds.Kill]);

        _backend.Wait(seconds: 11);
        _backend.Restart(() =>
        {
            _backend.Time.MoveCalendar(TimeSpan.FromHours(calendarHours));
            _backend.Wait(hours: closedHours);
        });
        client.SignIn();
        _backend.Wait(seconds: 68);
        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        var most = BattleYield.Of(_backend.Tables.Battle, 2, null, new(paidSeconds, paidSeconds)).Kills;
        Assert.True(most >= 151, story);
        Assert.Equal(
            (2, paidSeconds, kills + (claimsWhole ? most : 151)),
            (
                client.Player.currentChapter.chapter,
                (int)client.Player.currentChapter.timeRecord,
                _backend.Host.Read("device", account => account.Lifetime[Deeds.Kill])
            )
        );
    }

    /// <summary>
    /// Closed at 2:42, and started again, maybe with the calendar two hours back: the backend goes on from where it
    /// stopped. That run crashes, and in the next one the battle is resumed (at 2:32) and played on to the claimed time.
    /// </summary>
    [Theory]
    [InlineData("with the calendar still back, killed while the battle was offered", -2, 5, 60, 207)]
    [InlineData("with the calendar right, killed after 100 s of the resumed battle", 0, 100, 10, 270)]
    public void A_noted_stop_outlives_a_crashed_run_in_which_the_battle_did_not_go_on(
        string story,
        double calendarHours,
        int crashedRunSeconds,
        int lastRunSeconds,
        int claimed
    )
    {
        var client = _backend.SignIn(Account.ClearedChapter(1));
        var result = client.Start(2, wins: false, seconds: claimed);
        result.battle_info.enemy_kills = 151;

        _backend.Wait(seconds: 162);
        _backend.Restart(() => _backend.Time.MoveCalendar(TimeSpan.FromHours(calendarHours)));
        client.SignIn();
        _backend.Wait(seconds: crashedRunSeconds);
        Crash();
        client.SignIn();
        _backend.Wait(seconds: lastRunSeconds);
        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        Assert.True(
            claimed == (int)client.Player.currentChapter.timeRecord,
            $"{story}: {client.Player.currentChapter.timeRecord}"
        );
    }

    /// <summary>Ends the backend as a kill would, leaving the files as they were at the last write, and starts it again.</summary>
    void Crash()
    {
        var image = Directory.CreateTempSubdirectory("duskward-crash-").FullName;
        try
        {
            // The file last: a checkpoint during the copy leaves what a crash within it would.
            var files = Directory
                .GetFiles(_backend.Folder, "backend.db*")
                .OrderBy(file => Path.GetFileName(file) == "backend.db");
            foreach (var file in files)
                File.Copy(file, Path.Combine(image, Path.GetFileName(file)));
            _backend.Restart(() =>
            {
                foreach (var file in Directory.GetFiles(_backend.Folder, "backend.db*"))
                    File.Delete(file);
                foreach (var file in Directory.GetFiles(image))
                    File.Copy(file, Path.Combine(_backend.Folder, Path.GetFileName(file)));
            });
        }
        finally
        {
            Directory.Delete(image, recursive: true);
        }
    }

    /// <summary>What a whole battle of chapter 1 pays in gold: what it finds, and the chapter's own for a chapter.</summary>
    int WholePay(TrialType? trial)
    {
        var tables = _backend.Tables.Battle;
        var found = BattleYield.Of(tables, 1, trial, BattleSpan.Whole).Gold;
        return found + (trial == null ? tables.ChapterRewards.GetReward(1).gold : 0);
    }

    /// <summary>A result that claims all the gold its battle can give, which is what a whole battle finds.</summary>
    BattleResult Whole(BattleResult result)
    {
        TrialType? trial = result.level is "" or null ? null : Enum.Parse<TrialType>(result.level);
        result.battle_info.reward.currency = [new("GL", WholePay(trial))];
        return result;
    }
}
