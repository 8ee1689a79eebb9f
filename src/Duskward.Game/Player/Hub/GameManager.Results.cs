using Duskward.Game.Storage;
using Morvane.Http;
using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Player;

// Battle results. Each is stored before it is sent and kept until the backend has accepted it, across restarts too.
public sealed partial class GameManager
{
    public const string PendingResultsKey = "PendingBattleResults";
    public const float ResendSeconds = 10;

    // A refusal may be a passing fault of the backend, but one that repeats is its verdict.
    const int MostRefusals = 3;

    Task _upload = Task.CompletedTask;
    bool _isResendPlanned;

    public bool HasPendingResults => PendingResults.Count > 0;

    List<PendingResult> PendingResults =>
        field ??= ReplyJson.TryRead<List<PendingResult>>(_prefs.GetString(PendingResultsKey)) ?? [];

    /// <summary>Hands in a result whose rewards were already credited locally. False when it has to wait for a resend.</summary>
    /// <param name="isUnlock">This win opens the next chapter.</param>
    public async Task<bool> OnClearChapter(BattleResult result, bool isUnlock)
    {
        var pending = new PendingResult
        {
            Result = result,
            ClearsChapter = isUnlock ? LocalData.ChapterData.chapter : 0,
        };
        PendingResults.Add(pending);
        StorePendingResults();

        await SendPendingResults(refresh: true);
        if (!PendingResults.Contains(pending))
            return true;
        _screens.ShowNotice("result_upload_failed", this);
        return false;
    }

    /// <summary>Sends the waiting results, oldest first, and plans another attempt for what is left.</summary>
    /// <param name="refresh">Whether to reload what a result changes; start-up loads all that anyway.</param>
    public Task SendPendingResults(bool refresh) => _upload = UploadAfter(_upload, refresh);

    /// <summary>Deletes every preference, except for results that are still on their way: those are progress.</summary>
    public void WipePreferences()
    {
        _prefs.DeleteAll();
        if (HasPendingResults)
            StorePendingResults();
    }

    /// <summary>The developer's chapter skip.</summary>
    public async Task<bool> OnClearChapterTest(int chapter)
    {
        if (!await PlayerService.TestClearChapter(chapter))
            return false;
        AdvanceFrom(LocalData.ChapterData.chapter);
        return true;
    }

    /// <summary>The last chapter stays, and keeps its best time.</summary>
    public void NextChapter()
    {
        var progress = LocalData.ChapterData;
        if (progress.chapter < GameSettings.ChapterInfoSettings.maxChapter)
            (progress.chapter, progress.timeRecord) = (progress.chapter + 1, 0);
    }

    async Task UploadAfter(Task previous, bool refresh)
    {
        await previous.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );

        var wasAnyAccepted = false;
        foreach (var pending in PendingResults.ToList())
        {
            var outcome = await Upload(pending.Result);
            Settle(pending, outcome);
            wasAnyAccepted |= outcome == UploadOutcome.Accepted;
            if (outcome == UploadOutcome.Unanswered)
                break;
        }

        if (HasPendingResults && !_isResendPlanned)
            ResendLater().Forget();
        if (wasAnyAccepted && refresh)
            await RefreshAfterBattle();
    }

    async Task<UploadOutcome> Upload(BattleResult result)
    {
        if (string.IsNullOrEmpty(result.id))
        {
            if (await PlayerService.OpenBattleOf(result) is var opened and not UploadOutcome.Accepted)
                return opened;
            // Without its id, a result that the game was killed in the middle of sending would be paid again.
            StorePendingResults();
        }
        return await PlayerService.Upload(result);
    }

    void Settle(PendingResult pending, UploadOutcome outcome)
    {
        if (outcome == UploadOutcome.Accepted)
        {
            PendingResults.Remove(pending);
            if (pending.ClearsChapter > 0)
                AdvanceFrom(pending.ClearsChapter);
        }
        else if (outcome == UploadOutcome.Refused && ++pending.Refusals >= MostRefusals)
        {
            PendingResults.Remove(pending);
            Log.Warning(TAG, $"The backend keeps refusing a result of {pending.Result.chapter_id}; it is dropped.");
            _screens.ShowNotice("result_refused");
        }
        StorePendingResults();
    }

    void AdvanceFrom(int cleared)
    {
        // A second win of the same chapter may have been waiting behind the first.
        if (LocalData.ChapterData.chapter > cleared)
            return;
        LocalData.ChapterData.chapter = cleared;
        NextChapter();
        _prefs.SetInt(SaveTag.SelectChapter, LocalData.ChapterData.chapter);
    }

    async Task RefreshAfterBattle()
    {
        await PlayerService.GetTrackingInfo();
        await PlayerService.GetPlayerCheckInEvent();
        await PlayerService.GetPiggyBank();
        await PlayerService.GetPlayerShop();
        // Loot was added locally without the ids that equipping and merging need.
        await PlayerService.GetPlayerInventory();
    }

    async Task ResendLater()
    {
        _isResendPlanned = true;
        await World.Delay(ResendSeconds, realTime: true);
        _isResendPlanned = false;
        await SendPendingResults(refresh: true);
        // A result left over from an earlier run has not been counted in this one.
        if (!HasPendingResults)
            await CatchUpWithBackend();
    }

    void StorePendingResults() =>
        _prefs.SetString(
            PendingResultsKey,
            JsonConvert.SerializeObject(PendingResults, Utilities.ApiSerializerSetting)
        );
}
