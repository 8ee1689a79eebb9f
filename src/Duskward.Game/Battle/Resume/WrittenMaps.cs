using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>
/// Writes each map of a battle's snapshots as the text it came to the first time: the maps are most of the text, and
/// play does not change them.
/// </summary>
sealed class WrittenMaps : JsonConverter<MapData>
{
    readonly ConcurrentDictionary<MapData, string> _written = new(ReferenceEqualityComparer.Instance);

    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, MapData? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteRawValue(_written.GetOrAdd(value, JsonConvert.SerializeObject));
    }

    public override MapData ReadJson(
        JsonReader reader,
        Type objectType,
        MapData? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => throw new NotSupportedException();
}
