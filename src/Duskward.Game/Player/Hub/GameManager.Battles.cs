using Duskward.Game.Services;
using Duskward.Game.Storage;
using Morvane.Http;

namespace Duskward.Game.Player;

// What is handed to a battle, the record of what was played, and the iris between menu and battle.
public sealed partial class GameManager
{
    const string TrialsPlayedKey = "ChapterTrialPlay";

    /// <summary>The map of the next battle.</summary>
    public MapData? DataMonster { get; set; }

    /// <summary>The handicaps of the next battle; null for a chapter battle.</summary>
    public TrialDataGroup? TrialData { get; set; }

    /// <summary>The id of the battle that the backend opened last; empty when it did not.</summary>
    public string BattleId { get; set; } = "";

    // The snapshots of a battle to resume. Each reader takes its own and clears it.
    public SaveDataMatchWhenClose? SaveDataMatch { get; set; }
    public SaveDataPlayerWhenClose? SaveData { get; set; }
    public SaveDataSpawn? SaveSpawn { get; set; }

    public bool IsBackFromInGame { get; set; }

    /// <summary>A battle was started in this run.</summary>
    public bool IsPlayedGame { get; set; }

    /// <summary>Notes that a battle of the chapter starts.</summary>
    public void SetChapter(int chapter)
    {
        if (_prefs.GetInt(TrackingEventName.CHAPTER_SCREEN_EVENT, 0) < chapter)
        {
            LogEventNameWithAnalytics(TrackingEventName.CHAPTER_SCREEN_EVENT + chapter);
            _prefs.SetInt(TrackingEventName.CHAPTER_SCREEN_EVENT, chapter);
        }
        if (_prefs.GetInt(SaveTag.ChapterPlayed, 1) < chapter)
            _prefs.SetInt(SaveTag.ChapterPlayed, chapter);
    }

    /// <summary>Notes that a trial starts, if it never has before.</summary>
    public void SetTrialChapterPlay(int chapter, TrialMode trialMode)
    {
        var entry = $"{chapter}_{trialMode}";
        var played = TrialsPlayed() ?? [];
        if (played.Contains(entry))
            return;
        SetTrialChapterPlayLocal([.. played, entry]);
        LocalData.TrackingData.ChapterTrialPlay = entry;
    }

    public void SetTrialChapterPlayLocal(List<string> chapter) => _prefs.SetCustomData(TrialsPlayedKey, chapter);

    /// <summary>Puts the newest trial into the tracking counters, which the backend sends without it.</summary>
    public void GetTrialChapterPlay()
    {
        if ((TrialsPlayed() ?? [$"0_{TrialMode.Easy}"]) is [.., var newest])
            LocalData.TrackingData.ChapterTrialPlay = newest;
    }

    /// <summary>Drop rates cannot be changed while the game runs.</summary>
    public void RateDropChest(int magnet, int meat, int bomb) { }

    /// <summary>Closes the iris in a second of real time. It stays shut until it is opened.</summary>
    public void CloseIris(Action? onClosed = null) => AnimationZoomInZoomOutInGame(0, 1, onClosed, isZoomOut: true);

    public void OpenIris(Action? onOpened = null) =>
        AnimationZoomInZoomOutInGame(_screens.IrisOpenScale, 1, onOpened, isZoomOut: false);

    public void AnimationZoomInZoomOutInGame(float endValue, float duration, Action? cbSuccess, bool isZoomOut) =>
        _screens.ScaleIris(endValue, duration, cbSuccess, isZoomOut);

    List<string>? TrialsPlayed() => ReplyJson.TryRead<List<string>>(_prefs.GetString(TrialsPlayedKey));
}
