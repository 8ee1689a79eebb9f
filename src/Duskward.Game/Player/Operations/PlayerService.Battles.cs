/*
 * Opens battles, uploads their results and claims chest, trial, patrol and advancement rewards,
 * turning each reply into a bool, a nullable value or an UploadOutcome. Both StartChapterBattle
 * forms and StartTrialBattle meet in StartBattle, which leaves the opened battle's id in
 * game.BattleId. Upload and OpenBattleOf share OutcomeOf, which keeps a refusal apart from a reply
 * that never came, while ClearChapter reduces that to accepted or not. The chapter chest and the
 * trial progress also update the local copy that screens can read.
 */
using Duskward.Game.App;
using Duskward.Game.Backend;
using Duskward.Game.Storage;
using Morvane.Http;
using Qrb;

namespace Duskward.Game.Player;

// Battles, chapter chests, trials, the patrol and advancement.
public sealed partial class PlayerService
{
    public Task<bool> StartChapterBattle(int chapter) => StartChapterBattle(ChapterId(chapter));

    /// <summary>
    /// The operation name is handed down so that the log shows the public method rather than the
    /// shared StartBattle.
    /// </summary>
    public Task<bool> StartChapterBattle(string chapterId) =>
        StartBattle(chapterId, BattleResult.ChapterBattle, "", nameof(StartChapterBattle));

    /// <summary>
    /// The mode travels as lower-case text; the invariant form keeps it the same under every system
    /// language.
    /// </summary>
    public Task<bool> StartTrialBattle(int chapter, TrialMode mode) =>
        StartBattle(
            ChapterId(chapter),
            BattleResult.TrialBattle,
            mode.ToString().ToLowerInvariant(),
            nameof(StartTrialBattle)
        );

    /// <summary>Uploads a result once. Battles use <see cref="GameManager.OnClearChapter"/>, which tries again.</summary>
    public async Task<bool> ClearChapter(BattleResult result) => await Upload(result) == UploadOutcome.Accepted;

    public async Task<UploadOutcome> Upload(BattleResult result)
    {
        // Acceptance rests on the reply's success alone, so a result counts as accepted even when
        // no data comes back.
        var response = await Api.ClearChapter(result);
        return OutcomeOf(response, response.Succeeded(), nameof(ClearChapter));
    }

    /// <summary>Gives an id to the result of a battle that the backend never opened.</summary>
    public async Task<UploadOutcome> OpenBattleOf(BattleResult result)
    {
        var response = await Api.StartBattle(result.chapter_id, result.battle_type, result.level ?? "");
        // This runs before the outcome is judged, so a reply without data overwrites whatever id
        // the result held.
        result.id = response.Data()?.battle.id ?? "";
        // Success here means that an id was obtained, not merely that the backend answered well.
        var outcome = OutcomeOf(response, result.id != "", nameof(StartBattle));
        // Written in every build: a result sent without its battle is worth seeing in a player's log.
        Log.Plain("OnClearChapter : Chapter Id Null Try Get Id Again");
        if (outcome != UploadOutcome.Accepted)
            Log.Plain("OnClearChapter : Chapter Id Null And Fail");
        return outcome;
    }

    public Task<bool> TestClearChapter(int chapter) => Done(Api.TestClearChapter(ChapterId(chapter)));

    public async Task<bool> GetChapterChestData()
    {
        var chest = await Data(Api.GetChapterChestData(), data => data.chapterChest);
        // Falls back from the backend's chest to the saved one, then to the one in memory, so a
        // failed request never clears it. The return value is true only for the first case.
        Local.ChapterChestData =
            chest ?? game.GetLocalDataByKey<ChapterChestData>(SaveTag.ChapterChest) ?? Local.ChapterChestData;
        return chest != null;
    }

    public Task<List<RewardItemData>?> ClaimChapterChest() => Data(Api.ClaimChapterChest(), data => data.chapterReward);

    /// <summary>Refreshes the stored trial progress, which stays empty when that fails.</summary>
    public async Task<bool> GetTrialProcess()
    {
        // Clearing comes before the request because Keep writes nothing for a null record;
        // otherwise a failure would leave the older progress in place.
        prefs.SetString(TrialConstant.ID_TRIAL, "");
        // Reread serves only as a check here: data that it turns into null counts as a failure,
        // but what gets stored is the data itself.
        var progress = await Data(
            Api.GetTrialProcess(),
            data => ReplyJson.Reread<TrialProcessDataResponse>(data) is null ? null : data
        );
        return Keep(TrialConstant.ID_TRIAL, progress) != null;
    }

    public Task<TrialReceiveRewardData?> PostTrialClaimReward(Dictionary<string, object?> json) =>
        Data(Api.PostTrialClaimReward(json), ReplyJson.Reread<TrialReceiveRewardData>);

    public Task<TrialReward?> PostBattleInfo(Dictionary<string, object?> json) =>
        Data(Api.PostBattleInfo(json), ReplyJson.Reread<TrialReward>);

    public Task<PatrolData?> GetPatrolData() => Data(Api.GetPatrolData(), data => data.patrolInfo);

    public Task<List<RewardItemData>?> ClaimPatrol() => Data(Api.ClaimPatrol("normal_claim"), data => data.reward);

    /// <summary>
    /// The flag only chooses the claim type that is sent: true claims for a watched advert, false
    /// for stamina.
    /// </summary>
    public Task<List<RewardItemData>?> ClaimPatrolQuick(bool isAds) =>
        Data(Api.ClaimPatrol(isAds ? "quick_claim_watch_ads" : "quick_claim_stamina"), data => data.reward);

    public Task<AdvancementResponse?> GetAdvancement() => Data(Api.GetAdvancement());

    public Task<List<RewardItemData>?> ClaimAdvancement(string type, int level) =>
        Data(Api.ClaimAdvancement(type, level), data => data.reward, Failure.Loud);

    async Task<bool> StartBattle(string chapterId, string type, string level, string operation)
    {
        // Else a failed start would send the next result up under the previous battle's id.
        game.BattleId = "";
        // Data would otherwise log this as StartBattle, since its default is the calling method's
        // name.
        var id = await Data(Api.StartBattle(chapterId, type, level), data => data.battle.id, operation: operation);
        // Data rejects only null, so an empty id gets this far and is turned down before it can be
        // stored.
        if (string.IsNullOrEmpty(id))
            return false;
        game.BattleId = id;
        return true;
    }

    /// <summary>
    /// The order decides the result: success wins, then a refusal, and whatever is left counts as
    /// unanswered. With succeeded false and WasRefused true the outcome is Refused; with both false
    /// it is Unanswered.
    /// </summary>
    static UploadOutcome OutcomeOf<T>(HttpResponse<ResponseData<T>> response, bool succeeded, string operation) =>
        Report(response, succeeded, Failure.Quiet, operation) ? UploadOutcome.Accepted
        : response.WasRefused() ? UploadOutcome.Refused
        : UploadOutcome.Unanswered;

    /// <summary>
    /// Chapter 3 becomes "chapter_3", with no padding.
    /// </summary>
    static string ChapterId(int chapter) => $"chapter_{chapter}";
}
