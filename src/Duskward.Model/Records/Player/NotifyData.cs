using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>Which buttons of the home screen have something waiting.</summary>
public sealed class NotifyData
{
    [JsonProperty("mission_center")]
    public bool MissionCenter;

    [JsonProperty("quest_newbie")]
    public bool QuestNewbie;

    [JsonProperty("piggy_bank")]
    public bool PiggyBank;

    [JsonProperty("event")]
    public bool EventCenter;

    [JsonProperty("advancement")]
    public bool Advancement;
}
