using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>Writes a mark in place of each map, and notes the maps in the order in which they were marked.</summary>
sealed class MapMark : JsonConverter<MapData>
{
    /// <summary>The mark as the writer puts it in the text: a string that no text of a snapshot holds.</summary>
    public const string Written = "\"\\u0001map\"";

    const string Mark = "\u0001map";

    public List<MapData> Marked { get; } = [];

    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, MapData? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        Marked.Add(value);
        writer.WriteValue(Mark);
    }

    public override MapData ReadJson(
        JsonReader reader,
        Type objectType,
        MapData? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => throw new NotSupportedException();
}
