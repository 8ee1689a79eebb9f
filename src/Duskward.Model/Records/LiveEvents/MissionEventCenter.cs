using Newtonsoft.Json.Linq;

namespace Duskward.Model.Records;

/// <summary>A group of event missions.</summary>
public sealed class MissionEventCenter
{
    public int star;
    public string quest_event_id = "";
    public List<MissionCenterQuest> quests = [];
    public List<JToken> proccess_quest = [];
    public long expired;
}
