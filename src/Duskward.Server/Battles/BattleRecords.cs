using Duskward.Model.Battle;

namespace Duskward.Server.Battles;

/// <summary>Opens battles and credits their results, each once.</summary>
public static class BattleRecords
{
    /// <summary>Quitting a battle sends nothing, so old entries are dropped by count.</summary>
    const int BattlesKept = 100;

    /// <summary>
    /// What a battle may claim beyond the time since its start by the backend's clock, which counts whole seconds.
    /// A result sent again later only gains by the wait, so it is never cut for having waited.
    /// </summary>
    const int ClockSlack = 5;

    internal static void Map(Routes routes, bool developer)
    {
        routes.Post(ApiPaths.API_START_BATTLE_ENDPOINT, Start);
        routes.Post(
            ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2,
            (account, body) => Submit(account, BattleOutcome.Unpack(body.Text("data")))
        );
        // The older form of the address only skips a chapter for a developer: results arrive packed, above.
        routes.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, (account, body) => SkipChapter(account, body, developer));
    }

    /// <summary>Pays a finished battle and counts it towards chapters, trials, quests, the pass and the piggy bank.</summary>
    public static void Credit(PlayerAccount account, int chapter, TrialMode trial, BattleOutcome outcome)
    {
        // The uploaded gold includes the chapter's, and a revival coin was paid for when it was used.
        account.Grant(outcome.Loot);
        account.Record(Deeds.Battle);
        account.Record(Deeds.Kill, outcome.Kills);
        account.Record(Deeds.Boss, outcome.BossesDefeated);
        var pass = account.Tables.Economy.Pass;
        BattlePass.AddStars(
            account,
            (outcome.IsWin ? pass.StarsPerWin : 0) + outcome.BossesDefeated * pass.StarsPerBoss
        );

        if (trial != TrialMode.none)
        {
            account.Record(Deeds.Trial);
            if (outcome.IsWin)
                Trials.MarkCleared(account, chapter, trial);
            return;
        }

        var exp = account.Tables.Battle.ChapterRewards.GetReward(chapter).exp;
        account.AddExp(outcome.IsWin ? exp : exp / 2);
        PiggyBank.Fill(account, outcome.BossFights);
        if (chapter == account.Chapter)
            account.State.TimeRecord = Math.Max(account.State.TimeRecord, outcome.Seconds);
        if (outcome.IsWin)
            MarkCleared(account, chapter);
    }

    static void MarkCleared(PlayerAccount account, int chapter)
    {
        var before = account.Chapter;
        account.State.ChaptersCleared = Math.Max(account.State.ChaptersCleared, chapter);
        if (account.Chapter > before)
            account.State.TimeRecord = 0;
    }

    static BattleStartResponse Start(PlayerAccount account, Fields body)
    {
        var chapter = ReachedChapter(account, body);
        var trial = body.Text("battle_type") switch
        {
            BattleResult.ChapterBattle => TrialMode.none,
            BattleResult.TrialBattle => Trials.ModeOf(body.Text("battle_level")),
            _ => throw new Refusal("Unknown battle type."),
        };
        var (isFirst, isFirstOpen) = (IsFirstBattle(account), IsFirstBattleOpen(account));
        if (trial != TrialMode.none)
            Require(Trials.Standing(account, chapter, trial).isUnlock, "That trial is locked.");
        else if (!isFirst)
            account.ChangeStamina(-account.Tables.Economy.Stamina.BattleCost);

        var battles = account.State.Battles;
        // The first battle is played even when its start fails, and then opened only for its result. It cannot have
        // begun before the account did. When only the reply to its start was lost, that opening is the second start.
        // Either may be paid for the time since, but not both: see Lasted.
        var started = isFirst || isFirstOpen ? account.Steady - (account.Now - account.State.Created) : account.Steady;
        battles.Add(new(account.NewId(), chapter, trial) { Started = started });
        if (battles.Count > BattlesKept)
            battles.RemoveAt(0);
        return Describe(account, battles[^1]);
    }

    // The client sends a new player straight into battle once, and takes no stamina for it.
    static bool IsFirstBattle(PlayerAccount account) => account.State is { Exp: 0, Battles.Count: 0 };

    // The first battle was started and nothing has been credited since.
    static bool IsFirstBattleOpen(PlayerAccount account) =>
        account.State is { Exp: 0, Battles: [{ IsCredited: false }] };

    static BattleStartResponse Submit(PlayerAccount account, Fields result)
    {
        var id = result.Text("id");
        var battle = Known(account.State.Battles.Find(battle => battle.Id == id), "battle");
        // A client that missed the reply sends the result again, and must hear that it arrived.
        if (!battle.IsCredited)
        {
            var started = Describe(account, battle).battle;
            Require(
                result.Text("battle_type") == started.battleType
                    && (!result.Has("chapter_id") || result.Text("chapter_id") == ChapterId(battle.Chapter)),
                "The result is not that of this battle."
            );
            var claimed = BattleOutcome.Read(result.Object("battle_info"), account.Tables);
            TrialType? trial = battle.Trial == TrialMode.none ? null : (TrialType)battle.Trial;
            var outcome = claimed.Within(account.Tables.Battle, battle.Chapter, trial, Lasted(account, battle));
            Credit(account, battle.Chapter, battle.Trial, outcome);
            battle.IsCredited = true;
            battle.Paid = Math.Min(outcome.Seconds, Math.Max(0, account.Steady - battle.Started));
        }
        return Describe(account, battle);
    }

    /// <summary>
    /// The seconds that a battle may be paid for: from its start until now, or until another battle began that has been
    /// paid. One player plays one battle at a time, from its start, so time that two battles share is paid once; a
    /// result that waited while later battles were played still has its own time. A battle that began while another
    /// was being played has none.
    /// </summary>
    static long Lasted(PlayerAccount account, BattleEntry battle)
    {
        var until = account.Steady;
        foreach (var other in account.State.Battles)
        {
            if (!other.IsCredited || other.Started + other.Paid <= battle.Started + ClockSlack)
                continue;
            if (other.Started <= battle.Started)
                return 0;
            until = Math.Min(until, other.Started);
        }
        return Math.Max(0, until - battle.Started) + ClockSlack;
    }

    static BattleStartResponse SkipChapter(PlayerAccount account, Fields body, bool developer)
    {
        Require(developer && body.Flag("is_test"), "Chapters can be skipped only in developer mode.");
        var chapter = ReachedChapter(account, body);
        MarkCleared(account, chapter);
        return Describe(account, new("", chapter, TrialMode.none));
    }

    internal static string ChapterId(int chapter) => $"chapter_{chapter}";

    static int ReachedChapter(PlayerAccount account, Fields body)
    {
        var chapter = Enumerable
            .Range(1, account.Chapter)
            .FirstOrDefault(chapter => ChapterId(chapter) == body.Text("chapter_id"));
        Require(chapter > 0, "That chapter has not been reached.");
        return chapter;
    }

    static BattleStartResponse Describe(PlayerAccount account, BattleEntry battle) =>
        new()
        {
            battle = new()
            {
                id = battle.Id,
                battleType = battle.Trial == TrialMode.none ? BattleResult.ChapterBattle : BattleResult.TrialBattle,
                level = battle.Trial == TrialMode.none ? "" : Trials.NameOf(battle.Trial),
                userId = account.Id,
            },
        };
}
