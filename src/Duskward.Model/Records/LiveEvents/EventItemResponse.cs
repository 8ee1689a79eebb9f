using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Records;

/// <summary>One live event of the calendar.</summary>
public sealed class EventItemResponse
{
    public string event_id = "";
    public string title = "";
    public string desc = "";
    public long start_time;
    public long end_time;

    /// <summary>The parts of the event, as names of <see cref="EventCenterType"/>.</summary>
    public List<string> include = [];
    public JToken? extra_data;
    public EventCurrentType type;
    public string note = "";

    /// <summary>The address of the event's art, by key.</summary>
    [JsonProperty("links")]
    public Dictionary<string, string> Link = [];
}
