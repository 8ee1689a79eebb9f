/*
 * Loads the check-in, quest, mission, event centre and battle pass data and claims their rewards.
 * Apart from the quest claim, the requests go through Data or Done, which await the reply, log it
 * and give null or false on failure. The check-in events and the seven-day quest are also stored
 * when they arrive, whereas claims return their reward without changing any balance here.
 * ClaimRewardPlayerQuest, and ClaimQuest7DayReward through it, throws on failure, so its callers
 * need a catch.
 */
using Duskward.Game.App;
using Duskward.Game.Backend;
using Morvane.Http;

namespace Duskward.Game.Player;

// Check-in, quests, missions, the event centre and the battle pass. Callers credit what a claim returns.
public sealed partial class PlayerService
{
    /// <summary>
    /// Quest loads and quest claims both log under this name, so the two can't be told apart by the
    /// operation alone.
    /// </summary>
    const string QuestOperation = "GetQuestProcess";

    public async Task<bool> GetPlayerCheckInEvent()
    {
        // A failure returns before the assignment, so the events loaded earlier stay in AdminData.
        if (await Data(Api.GetPlayerCheckInEvent()) is not { } data)
            return false;
        game.AdminData.checkinEvents = data.events;
        return true;
    }

    public Task<List<RewardItemData>?> ClaimCheckInEvent(string eventName) =>
        Data(Api.ClaimPlayerCheckInEvent(eventName), data => data.reward);

    public Task<PlayerQuestContainerData?> GetPlayerQuest(string eventName) =>
        Data(Api.GetPlayerQuest(eventName), operation: QuestOperation);

    /// <summary>
    /// Keep passes the record through and stores it only when it is not null; after a failure the
    /// caller gets null while the stored copy remains.
    /// </summary>
    public async Task<PlayerQuestContainerData?> GetQuest7Day() =>
        Keep(Quest7Day.DATA_KEY, await GetPlayerQuest(APIService.QUEST_7_DAY_EVENT));

    /// <inheritdoc cref="ClaimRewardPlayerQuest"/>
    public Task<QuestRewardData?> ClaimQuest7DayReward(string questId) =>
        ClaimRewardPlayerQuest(APIService.QUEST_7_DAY_EVENT, questId);

    /// <exception cref="ClaimFailedException">The claim was refused or not answered.</exception>
    public async Task<QuestRewardData?> ClaimRewardPlayerQuest(string eventName, string questId)
    {
        var response = await Api.ClaimRewardPlayerQuest(eventName, questId);
        // Judged by success and not by data, so null from this method means an accepted claim
        // whose reply brought no data. A failed claim throws with the backend's message, which is
        // null when the reply has no result.
        return Report(response, response.Succeeded(), Failure.Quiet, QuestOperation)
            ? response.Data()
            : throw new ClaimFailedException(response.result?.msg);
    }

    public Task<FullMissionCenterData?> GetMissionCenterData() => Data(Api.GetMissionData(), Failure.Loud);

    /// <summary>
    /// Null covers both a failed request and a reply without data; the log line is an error in
    /// either case.
    /// </summary>
    public Task<MissionRewardData?> ClaimMissionCenter(string questEventId, string questId) =>
        Data(Api.ClaimMissionQuest(questEventId, questId), Failure.Loud);

    public Task<DailyLoginData?> GetDailyLoginData() => Data(Api.GetDailyLoginData());

    public Task<QuestRewardData?> ClaimDailyLogin(string claimType, string rewardId) =>
        Data(Api.ClaimDailyLoginReward(claimType, rewardId));

    /// <summary>The live events running now, in the backend's order.</summary>
    public async Task<List<EventItemResponse>?> GetListEventCenter()
    {
        // The event list is one entry of the general game settings, so the reply's data has to be
        // reread as an event list before use.
        var list = await Data(
            Api.GetGameSettings([GameSettingsKey.EventCenter]),
            ReplyJson.Reread<GetEventListResponse>,
            Failure.Loud
        );
        // Read after the reply has come, so the time spent waiting is counted, and read once, so
        // that one moment decides for the whole list.
        var now = game.AdminData.EstimatedServerTime;
        // The start is included and the end is not: an event from 100 to 200 is listed at 100 and
        // at 199 but no longer at 200. If the request fails the result is null; if nothing is
        // running it is an empty list.
        return list?.events.FindAll(liveEvent => liveEvent.start_time <= now && now < liveEvent.end_time);
    }

    public Task<GetListMissionEventCenter?> GetMissionEventCenter(string eventId) =>
        Data(Api.GetMissionEventCenter(eventId), Failure.Loud);

    public Task<IAPEventCenterList?> GetIAPShopEventCenter(string eventId) =>
        Data(Api.GetIAPShopEventCenter(eventId), Failure.Loud);

    public Task<MissionRewardData?> ClaimMissionEventCenter(string questEventId, string questId) =>
        Data(Api.ClaimMissionEventCenter(questEventId, questId), Failure.Loud);

    public Task<GetSpinData?> GetSpinData(string eventId) => Data(Api.GetSpinData(eventId), Failure.Loud);

    /// <summary>
    /// Done looks only at whether the request succeeded and drops the reply's data, so the caller
    /// has to refresh tickets and balances itself.
    /// </summary>
    public Task<bool> BuySpinTicket(string eventId, int ticket) =>
        Done(Api.BuySpinTicketEventCenter(eventId, ticket), Failure.Loud);

    public Task<SpinRewardResult?> SpinEventCenter(string eventId, int ticket) =>
        Data(Api.SpinEventCenter(eventId, ticket), Failure.Loud);

    public Task<GetExchangeDataEventCenter?> GetExchangeDataEventCenter(string eventId) =>
        Data(Api.GetExchangeDataEventCenter(eventId), Failure.Loud);

    /// <summary>
    /// Only the reward list is passed on; a success without one is logged as a failure and returns
    /// null, even though the backend accepted the trade.
    /// </summary>
    public Task<List<RewardItemData>?> TradeEventCenter(string eventId, string exchangeId, int quantity) =>
        Data(Api.TradeEventCenter(eventId, exchangeId, quantity), data => data.list_reward, Failure.Loud);

    public Task<List<RewardItemData>?> SpinRewardEventCenter(string eventId, string rewardId) =>
        Data(Api.ClaimRewardSpin(eventId, rewardId), data => data.reward_data, Failure.Loud);

    public Task<GetCheckinEventData?> GetCheckinEventData(string eventId) =>
        Data(Api.GetCheckinEventData(eventId), Failure.Loud);

    public Task<ClaimCheckInEventResponse?> ClaimCheckinEventData(string eventId, string checkinId) =>
        Data(Api.ClaimCheckinEventData(eventId, checkinId), Failure.Loud);

    public Task<BattlePassPackData?> GetBattlePass() => Data(Api.GetBattlePass());

    public Task<bool> UnLockLevelBattlePass(Dictionary<string, object?> json) =>
        Done(Api.UnLockLevelBattlePass(json), Failure.Loud);

    /// <summary>
    /// An empty reward list still counts as a success here; only a missing one gives null.
    /// </summary>
    public Task<List<BattlePassReward>?> ClaimBattlePass(string type, int level) =>
        Data(Api.ClaimBattlePass(type, level), data => data.reward);
}
