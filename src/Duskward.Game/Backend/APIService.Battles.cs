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
            ApiPaths.BattleStart,
            ("chapter_id", chapterId),
            ("battle_type", battleType),
            ("battle_level", battleLevel)
        );

    public Task<HttpResponse<ResponseData<BattleStartResponse>>> ClearChapter(BattleResult result) =>
        Post<BattleStartResponse>(
            ApiPaths.BattleSubmitV2,
            ("data", Utilities.ZipText(JsonConvert.SerializeObject(result, Utilities.ApiSerializerSetting)))
        );

    public Task<HttpResponse<ResponseData<BattleStartResponse>>> TestClearChapter(string chapterId) =>
        Post<BattleStartResponse>(ApiPaths.BattleSubmit, ("chapter_id", chapterId), ("is_test", true));

    public Task<HttpResponse<ResponseData<object>>> PostBattleInfo(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.BattleSubmit, json);

    public Task<HttpResponse<ResponseData<ChapterChestResponse>>> GetChapterChestData() =>
        Get<ChapterChestResponse>(ApiPaths.ChapterChest);

    public Task<HttpResponse<ResponseData<ChapterChestClaimResponse>>> ClaimChapterChest() =>
        Post<ChapterChestClaimResponse>(ApiPaths.ChapterChest);

    public Task<HttpResponse<ResponseData<object>>> GetTrialProcess() => Get<object>(ApiPaths.Trials);

    public Task<HttpResponse<ResponseData<object>>> PostTrialClaimReward(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.Trials, json);

    public Task<HttpResponse<ResponseData<PatrolDataResponse>>> GetPatrolData() =>
        Get<PatrolDataResponse>(ApiPaths.Patrol);

    public Task<HttpResponse<ResponseData<PatrolClaimResponse>>> ClaimPatrol(string claimType) =>
        Post<PatrolClaimResponse>(ApiPaths.Patrol, ("claim_type", claimType));

    public Task<HttpResponse<ResponseData<AdvancementResponse>>> GetAdvancement() =>
        Get<AdvancementResponse>(ApiPaths.Advancement);

    public Task<HttpResponse<ResponseData<AdvancementClaimResponse>>> ClaimAdvancement(string claimType, int level) =>
        Post<AdvancementClaimResponse>(ApiPaths.ClaimAdvancement, ("level", level), ("type", claimType));
}
