using Newtonsoft.Json;

namespace Duskward.Model.Battle;

/// <summary>Reads the JSON text of a battle table.</summary>
static class JsonRows
{
    public static List<T> Parse<T>(string json) => JsonConvert.DeserializeObject<List<T>>(json) ?? [];
}
