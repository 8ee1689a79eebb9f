using Morvane.Http;

namespace Duskward.Game.Backend;

// Check-in, quests, missions, the event centre and the battle pass.
public sealed partial class APIService
{
    public Task<HttpResponse<ResponseData<CheckInEventResponse>>> GetPlayerCheckInEvent() =>
        Get<CheckInEventResponse>(ApiPaths.CheckInEvent);

    public Task<HttpResponse<ResponseData<ClaimCheckInEventResponse>>> ClaimPlayerCheckInEvent(string eventName) =>
        Post<ClaimCheckInEventResponse>(ApiPaths.CheckInEvent, ("event_name", eventName));

    public Task<HttpResponse<ResponseData<PlayerQuestContainerData>>> GetPlayerQuest(string eventName) =>
        Get<PlayerQuestContainerData>(ApiPaths.Quests, "quest_event_id", eventName);

    public Task<HttpResponse<ResponseData<QuestRewardData>>> ClaimRewardPlayerQuest(string eventName, string questId) =>
        Post<QuestRewardData>(ApiPaths.ClaimQuest, ("quest_event_id", eventName), ("quest_id", questId));

    public Task<HttpResponse<ResponseData<FullMissionCenterData>>> GetMissionData() =>
        Get<FullMissionCenterData>(ApiPaths.MissionCenter);

    public Task<HttpResponse<ResponseData<MissionRewardData>>> ClaimMissionQuest(string eventId, string questId) =>
        Post<MissionRewardData>(ApiPaths.ClaimMission, ("event_id", eventId), ("quest_id", questId));

    public Task<HttpResponse<ResponseData<DailyLoginData>>> GetDailyLoginData() =>
        Get<DailyLoginData>(ApiPaths.DailyReward);

    public Task<HttpResponse<ResponseData<QuestRewardData>>> ClaimDailyLoginReward(string claimType, string rewardId) =>
        Post<QuestRewardData>(ApiPaths.ClaimDailyReward, ("claim_type", claimType), ("reward_id", rewardId));

    public Task<HttpResponse<ResponseData<GetListMissionEventCenter>>> GetMissionEventCenter(string eventId) =>
        Get<GetListMissionEventCenter>(ApiPaths.EventMissions, "event_id", eventId);

    public Task<HttpResponse<ResponseData<IAPEventCenterList>>> GetIAPShopEventCenter(string eventId) =>
        Get<IAPEventCenterList>(ApiPaths.EventPacks, "event_id", eventId);

    public Task<HttpResponse<ResponseData<MissionRewardData>>> ClaimMissionEventCenter(
        string questEventId,
        string questId
    ) => Post<MissionRewardData>(ApiPaths.ClaimEventMission, ("quest_event_id", questEventId), ("quest_id", questId));

    public Task<HttpResponse<ResponseData<GetSpinData>>> GetSpinData(string eventId) =>
        Get<GetSpinData>(ApiPaths.EventSpin, "event_id", eventId);

    public Task<HttpResponse<ResponseData<SpinRewardResult>>> SpinEventCenter(string eventId, int ticket) =>
        Post<SpinRewardResult>(ApiPaths.EventSpin, ("event_id", eventId), ("ticket", ticket));

    public Task<HttpResponse<ResponseData<object>>> BuySpinTicketEventCenter(string eventId, int ticket) =>
        Post<object>(ApiPaths.EventBuyTicket, ("event_id", eventId), ("ticket", ticket));

    public Task<HttpResponse<ResponseData<GetExchangeDataEventCenter>>> GetExchangeDataEventCenter(string eventId) =>
        Get<GetExchangeDataEventCenter>(ApiPaths.EventExchange, "event_id", eventId);

    public Task<HttpResponse<ResponseData<TradeReward>>> TradeEventCenter(
        string eventId,
        string exchangeId,
        int quantity
    ) =>
        Post<TradeReward>(
            ApiPaths.EventExchange,
            ("event_id", eventId),
            ("exchange_id", exchangeId),
            ("quantity", quantity)
        );

    public Task<HttpResponse<ResponseData<SpinRewardClaim>>> ClaimRewardSpin(string eventId, string rewardId) =>
        Post<SpinRewardClaim>(ApiPaths.ClaimEventSpinReward, ("event_id", eventId), ("reward_id", rewardId));

    public Task<HttpResponse<ResponseData<GetCheckinEventData>>> GetCheckinEventData(string eventId) =>
        Get<GetCheckinEventData>(ApiPaths.EventCheckIn, "event_id", eventId);

    public Task<HttpResponse<ResponseData<ClaimCheckInEventResponse>>> ClaimCheckinEventData(
        string eventId,
        string checkinId
    ) => Post<ClaimCheckInEventResponse>(ApiPaths.ClaimEventCheckIn, ("event_id", eventId), ("checkin_id", checkinId));

    public Task<HttpResponse<ResponseData<BattlePassPackData>>> GetBattlePass() =>
        Get<BattlePassPackData>(ApiPaths.BattlePass);

    public Task<HttpResponse<ResponseData<object>>> UnLockLevelBattlePass(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.BuyBattlePassLevel, json);

    public Task<HttpResponse<ResponseData<BattlePassClaimResponse>>> ClaimBattlePass(string claimType, int level) =>
        Post<BattlePassClaimResponse>(ApiPaths.ClaimBattlePass, ("level", level), ("type", claimType));
}
