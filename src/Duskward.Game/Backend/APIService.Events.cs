/*
 * Turns event, quest, mission, spin and battle-pass actions into HTTP requests by handing an
 * endpoint constant and named values to the Get and Post helpers of the same class. Reads carry at
 * most one filter, in the query string, while claims, spins and trades carry their values in a
 * JSON body. Several features use one path for both, so the choice of helper decides what is
 * asked. Nothing is cached or checked here: callers await the task, test the reply for success and
 * read again if they need fresh state after a claim.
 */
using Morvane.Http;

namespace Duskward.Game.Backend;

// Check-in, quests, missions, the event centre and the battle pass.
public sealed partial class APIService
{
    public Task<HttpResponse<ResponseData<CheckInEventResponse>>> GetPlayerCheckInEvent() =>
        Get<CheckInEventResponse>(ApiPaths.API_CHECKIN_EVENT_ENDPOINT);

    /// <summary>
    /// Goes to the same path as the read above, so the HTTP verb is what tells a claim from a read.
    /// </summary>
    public Task<HttpResponse<ResponseData<ClaimCheckInEventResponse>>> ClaimPlayerCheckInEvent(string eventName) =>
        Post<ClaimCheckInEventResponse>(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, ("event_name", eventName));

    /// <summary>
    /// The filter travels as quest_event_id, whereas the event-centre reads below send event_id;
    /// keep the two apart when copying a call.
    /// </summary>
    public Task<HttpResponse<ResponseData<PlayerQuestContainerData>>> GetPlayerQuest(string eventName) =>
        Get<PlayerQuestContainerData>(ApiPaths.API_QUEST_ENDPOINT, "quest_event_id", eventName);

    public Task<HttpResponse<ResponseData<QuestRewardData>>> ClaimRewardPlayerQuest(string eventName, string questId) =>
        Post<QuestRewardData>(
            ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT,
            ("quest_event_id", eventName),
            ("quest_id", questId)
        );

    public Task<HttpResponse<ResponseData<FullMissionCenterData>>> GetMissionData() =>
        Get<FullMissionCenterData>(ApiPaths.API_MISSION_CENTER_GET);

    /// <summary>
    /// The event goes out as event_id here but as quest_event_id in ClaimMissionEventCenter,
    /// although both replies carry MissionRewardData.
    /// </summary>
    public Task<HttpResponse<ResponseData<MissionRewardData>>> ClaimMissionQuest(string eventId, string questId) =>
        Post<MissionRewardData>(ApiPaths.API_MISSION_CENTER_CLAIM, ("event_id", eventId), ("quest_id", questId));

    public Task<HttpResponse<ResponseData<DailyLoginData>>> GetDailyLoginData() =>
        Get<DailyLoginData>(ApiPaths.API_DAILY_LOGIN_GET);

    /// <summary>
    /// Answers with the same type as ClaimRewardPlayerQuest, so a change to QuestRewardData reaches
    /// both claims.
    /// </summary>
    public Task<HttpResponse<ResponseData<QuestRewardData>>> ClaimDailyLoginReward(string claimType, string rewardId) =>
        Post<QuestRewardData>(ApiPaths.API_DAILY_LOGIN_POST, ("claim_type", claimType), ("reward_id", rewardId));

    public Task<HttpResponse<ResponseData<GetListMissionEventCenter>>> GetMissionEventCenter(string eventId) =>
        Get<GetListMissionEventCenter>(ApiPaths.API_GET_MISSION_EVENT_CENTER, "event_id", eventId);

    public Task<HttpResponse<ResponseData<IAPEventCenterList>>> GetIAPShopEventCenter(string eventId) =>
        Get<IAPEventCenterList>(ApiPaths.API_GET_IAP_SHOP_EVENT_CENTER, "event_id", eventId);

    public Task<HttpResponse<ResponseData<MissionRewardData>>> ClaimMissionEventCenter(
        string questEventId,
        string questId
    ) =>
        Post<MissionRewardData>(
            ApiPaths.API_CLAIM_MISSION_EVENT_CENTER,
            ("quest_event_id", questEventId),
            ("quest_id", questId)
        );

    public Task<HttpResponse<ResponseData<GetSpinData>>> GetSpinData(string eventId) =>
        Get<GetSpinData>(ApiPaths.API_SPIN_EVENT_CENTER, "event_id", eventId);

    /// <summary>
    /// A POST to the path that GetSpinData reads. The ticket value is passed on as given, so the
    /// caller must keep it in range.
    /// </summary>
    public Task<HttpResponse<ResponseData<SpinRewardResult>>> SpinEventCenter(string eventId, int ticket) =>
        Post<SpinRewardResult>(ApiPaths.API_SPIN_EVENT_CENTER, ("event_id", eventId), ("ticket", ticket));

    /// <summary>
    /// The payload has no type of its own, so a caller can rely on the reply's success and little
    /// else.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> BuySpinTicketEventCenter(string eventId, int ticket) =>
        Post<object>(ApiPaths.API_BUY_TICKET_EVENT_CENTER, ("event_id", eventId), ("ticket", ticket));

    public Task<HttpResponse<ResponseData<GetExchangeDataEventCenter>>> GetExchangeDataEventCenter(string eventId) =>
        Get<GetExchangeDataEventCenter>(ApiPaths.API_EXCHANGE_EVENT_CENTER, "event_id", eventId);

    /// <summary>
    /// Shares its path with GetExchangeDataEventCenter. The quantity is sent as an int, not as
    /// text, and without a range check.
    /// </summary>
    public Task<HttpResponse<ResponseData<TradeReward>>> TradeEventCenter(
        string eventId,
        string exchangeId,
        int quantity
    ) =>
        Post<TradeReward>(
            ApiPaths.API_EXCHANGE_EVENT_CENTER,
            ("event_id", eventId),
            ("exchange_id", exchangeId),
            ("quantity", quantity)
        );

    /// <summary>
    /// Has its own endpoint, apart from SpinEventCenter, and names the reward by id rather than by
    /// a spin.
    /// </summary>
    public Task<HttpResponse<ResponseData<SpinRewardClaim>>> ClaimRewardSpin(string eventId, string rewardId) =>
        Post<SpinRewardClaim>(
            ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER,
            ("event_id", eventId),
            ("reward_id", rewardId)
        );

    public Task<HttpResponse<ResponseData<GetCheckinEventData>>> GetCheckinEventData(string eventId) =>
        Get<GetCheckinEventData>(ApiPaths.API_GET_CHECKIN_EVENT_CENTER, "event_id", eventId);

    /// <summary>
    /// Reuses the reply type of ClaimPlayerCheckInEvent, but names the event by event_id instead of
    /// event_name and also needs the id of the check-in.
    /// </summary>
    public Task<HttpResponse<ResponseData<ClaimCheckInEventResponse>>> ClaimCheckinEventData(
        string eventId,
        string checkinId
    ) =>
        Post<ClaimCheckInEventResponse>(
            ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER,
            ("event_id", eventId),
            ("checkin_id", checkinId)
        );

    public Task<HttpResponse<ResponseData<BattlePassPackData>>> GetBattlePass() =>
        Get<BattlePassPackData>(ApiPaths.API_BATTLE_PASS_ENDPOINT);

    /// <summary>
    /// The caller's dictionary becomes the whole body, so its keys are a contract that the compiler
    /// can't check.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> UnLockLevelBattlePass(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT, json);

    /// <summary>
    /// The claim type goes out under the key "type", not "claim_type" as in the daily login claim.
    /// </summary>
    public Task<HttpResponse<ResponseData<BattlePassClaimResponse>>> ClaimBattlePass(string claimType, int level) =>
        Post<BattlePassClaimResponse>(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, ("level", level), ("type", claimType));
}
