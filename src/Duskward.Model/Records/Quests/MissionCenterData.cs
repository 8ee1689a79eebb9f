using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>One tab of the mission centre.</summary>
public sealed class MissionCenterData
{
    public int star;

    [JsonConverter(typeof(StringEnumConverter))]
    public MissionCenterType quest_event_id;
    public List<MissionCenterQuest> quests = [];
    public List<ProccessMissionCenterQuest> proccess_quest = [];
    public long expired;
}
