using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>Which buttons of the home screen have something waiting.</summary>
public sealed class NotifyData
{
    [JsonProperty("mission_center")]
    public bool MissionCenter;

    /// <summary>The 7-day quests.</summary>
    [JsonProperty("quest_newbie")]
    public bool QuestNewbie;

    /// <summary>The new player's check-in, which has a button and a dot of its own.</summary>
    [JsonProperty("checkin_newbie")]
    public bool CheckinNewbie;

    [JsonProperty("piggy_bank")]
    public bool PiggyBank;

    [JsonProperty("event")]
    public bool EventCenter;

    [JsonProperty("advancement")]
    public bool Advancement;
}
