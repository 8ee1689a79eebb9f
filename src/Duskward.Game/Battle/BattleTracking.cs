/*
 * Translates the moments of a battle into analytics and attribution events. Callers report the
 * start, each level, each second and the outcome, and the class decides what is worth sending from
 * the kind of battle, the chapter and the player's count of chapter games. Progress that must be
 * reported once across battles is kept in the preferences; _hasReportedPlay covers the current
 * battle only.
 */
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;

namespace Duskward.Game.Battle;

/// <summary>The analytics and attribution events of one battle.</summary>
public sealed class BattleTracking(GameManager game, InGameManager battle, DataManager preferences, Trackers trackers)
{
    /// <summary>
    /// Levels up to 30 are all reported, then only multiples of 5: 35 and 40, but not 31 to 34.
    /// </summary>
    const int LastLevelAlwaysTracked = 30;
    const int LevelStepAfterwards = 5;
    const int LastChapterWithMinutes = 5;

    /// <summary>
    /// Seconds of play at which an event is sent, matched exactly, so a second that is never passed
    /// in is lost. The very first game has the denser list.
    /// </summary>
    static readonly int[] FirstGameTimes =
    [
        10,
        20,
        30,
        40,
        50,
        60,
        90,
        120,
        150,
        180,
        240,
        300,
        360,
        420,
        480,
        540,
        600,
        900,
    ];
    static readonly int[] LaterGameTimes = [60, 120, 180, 240, 300, 360, 420, 480, 540, 600, 660, 720, 780, 840, 900];

    bool _hasReportedPlay;

    TrackingData Counters => game.LocalData.TrackingData;
    /// <summary>
    /// A battle without trial data is a chapter battle.
    /// </summary>
    bool IsChapter => battle.TrialData == null;
    int Chapter => battle.DataMonster.ChapterId;

    /// <summary>Only a player's first three chapter battles are followed closely.</summary>
    string? EarlyGame =>
        Counters.TotalGamePlayChapter switch
        {
            0 => "first_gameplay",
            1 => "second_gameplay",
            2 => "third_gameplay",
            _ => null,
        };

    public void BattleStarted()
    {
        game.TrackingGamePlay(IsChapter ? TypeGamePlay.Chapter : TypeGamePlay.Trial, Counters);
        if (IsChapter)
            Attribute("af_start_game", "af_start_game");
    }

    public void TutorialStarted() => game.LogEventNameWithAnalytics(TrackingEventName.TUTORIAL_START_SCREEN_EVENT);

    public void TutorialFinished()
    {
        game.LogEventNameWithAnalytics(TrackingEventName.TUTORIAL_END_SCREEN_EVENT);
        Attribute("af_tutorial_completion", "af_tutorial_completion");
    }

    public void TrackingLevelInGame(int level)
    {
        if (EarlyGame is { } early && (level <= LastLevelAlwaysTracked || level % LevelStepAfterwards == 0))
            game.LogEventNameWithAnalytics($"{early}_level_{level}");
    }

    /// <summary>Called once for each whole second that the clock shows.</summary>
    public void TrackingTimePlay(int second)
    {
        if (!IsChapter || battle.IsEndGame)
            return;
        var minute = second / 60;
        // The default of -1 lets minute 0 count. At second 60, minute 1 is sent and saved, so
        // seconds 61 to 119 no longer pass the test.
        if (Chapter <= LastChapterWithMinutes && minute > preferences.GetInt(SaveTag.MinutePlayed, -1))
        {
            preferences.SetInt(SaveTag.MinutePlayed, minute);
            var name = $"af_chapter_{Chapter}_playtime_{minute}";
            Attribute(name, name, $"{minute}");
        }

        if (EarlyGame is not { } early)
            return;
        // The plain event goes out on the first tick that gets this far, not when the battle
        // starts.
        if (!_hasReportedPlay)
            game.LogEventNameWithAnalytics(early);
        _hasReportedPlay = true;
        // Second 90 in a first game gives "first_gameplay_01m30s".
        if ((Counters.TotalGamePlayChapter == 0 ? FirstGameTimes : LaterGameTimes).Contains(second))
            game.LogEventNameWithAnalytics($"{early}_{minute:00}m{second % 60:00}s");
    }

    public void Paused() => game.LogScreenEvent(TrackingEventName.PAUSE_GAME_SCREEN_EVENT);

    public void Revived(bool byVideo) => Attribute("af_revive", byVideo ? "revive_by_ads" : "revive_by_coin");

    /// <summary>
    /// The first argument is the outcome: 0 here for a battle given up, 1 for a win and 2 for a
    /// loss in Uploaded.
    /// </summary>
    public void Abandoned() => game.TrackingEndGame(0, Counters);

    public void Decided(bool isWin)
    {
        if (!IsChapter)
            return;
        Attribute(isWin ? "af_win_game" : "af_lose_game", isWin ? "win" : "lose");
        // Reports a chapter's first win only: with 3 saved, winning chapter 4 is sent and saved,
        // and winning it again is not.
        if (isWin && preferences.GetInt(SaveTag.ChapterComplete) < Chapter)
        {
            Attribute($"af_chapter_{Chapter}", "chapter_win");
            preferences.SetInt(SaveTag.ChapterComplete, Chapter);
        }
        // Runs after a loss as well as a win, but not for trials, which have returned above.
        trackers.TrackingClaimRewardAttribution(isAds: false);
    }

    public void Uploaded(bool isWin) => game.TrackingEndGame(isWin ? 1 : 2, Counters);

    /// <summary>
    /// Sends one parameter per event; "1" stands in where the name alone says enough.
    /// </summary>
    void Attribute(string name, string parameter, string value = "1") =>
        trackers.TrackAttribution(name, new Dictionary<string, string> { [parameter] = value });
}
