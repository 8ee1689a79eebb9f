/*
 * Covers the requests for battles and for the rewards around them. A battle is opened with
 * StartBattle and reported with ClearChapter, whose replies share one type. Chests, trials and the
 * patrol each use a single path, where a GET reads the state and a POST claims, while advancement
 * claims through a path of its own. The methods keep no state and return the helper's task
 * directly.
 */
using Duskward.Game.Storage;
using Morvane.Http;
using Newtonsoft.Json;

namespace Duskward.Game.Backend;

// Battles, chapter chests, trials, the patrol and advancement.
public sealed partial class APIService
{
    public Task<HttpResponse<ResponseData<BattleStartResponse>>> StartBattle(
        string chapterId,
        string battleType,
        string battleLevel
    ) =>
        Post<BattleStartResponse>(
            ApiPaths.API_START_BATTLE_ENDPOINT,
            ("chapter_id", chapterId),
            ("battle_type", battleType),
            ("battle_level", battleLevel)
        );

    /// <summary>
    /// Serializes the result to JSON with the API's settings, packs that text with ZipText and
    /// sends it as the single field "data". The V2 endpoint receives this packed form; the two
    /// methods below send plain fields to the other submit endpoint, so path and body must change
    /// together.
    /// </summary>
    public Task<HttpResponse<ResponseData<BattleStartResponse>>> ClearChapter(BattleResult result) =>
        Post<BattleStartResponse>(
            ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2,
            ("data", Utilities.ZipText(JsonConvert.SerializeObject(result, Utilities.ApiSerializerSetting)))
        );

    /// <summary>
    /// Sends no battle result, only the chapter and the is_test flag that marks the request.
    /// </summary>
    public Task<HttpResponse<ResponseData<BattleStartResponse>>> TestClearChapter(string chapterId) =>
        Post<BattleStartResponse>(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, ("chapter_id", chapterId), ("is_test", true));

    /// <summary>
    /// The dictionary is the whole body, so the caller must supply every field, including the
    /// chapter.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> PostBattleInfo(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, json);

    public Task<HttpResponse<ResponseData<ChapterChestResponse>>> GetChapterChestData() =>
        Get<ChapterChestResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

    /// <summary>
    /// The request names no chest, so which one is claimed is left to the backend.
    /// </summary>
    public Task<HttpResponse<ResponseData<ChapterChestClaimResponse>>> ClaimChapterChest() =>
        Post<ChapterChestClaimResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

    public Task<HttpResponse<ResponseData<object>>> GetTrialProcess() => Get<object>(ApiPaths.TRIAL_API_EVENT_ENDPOINT);

    /// <summary>
    /// The fields come entirely from the caller, and the untyped reply must be interpreted there
    /// too.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> PostTrialClaimReward(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.TRIAL_API_EVENT_ENDPOINT, json);

    public Task<HttpResponse<ResponseData<PatrolDataResponse>>> GetPatrolData() =>
        Get<PatrolDataResponse>(ApiPaths.API_PATROL_ENDPOINT);

    public Task<HttpResponse<ResponseData<PatrolClaimResponse>>> ClaimPatrol(string claimType) =>
        Post<PatrolClaimResponse>(ApiPaths.API_PATROL_ENDPOINT, ("claim_type", claimType));

    public Task<HttpResponse<ResponseData<AdvancementResponse>>> GetAdvancement() =>
        Get<AdvancementResponse>(ApiPaths.API_ADVANCEMENT_ENDPOINT);

    /// <summary>
    /// The claim type is sent as "type" here but as "claim_type" for the patrol; the field names
    /// are part of each endpoint's contract and cannot be unified on this side alone.
    /// </summary>
    public Task<HttpResponse<ResponseData<AdvancementClaimResponse>>> ClaimAdvancement(string claimType, int level) =>
        Post<AdvancementClaimResponse>(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, ("level", level), ("type", claimType));
}
