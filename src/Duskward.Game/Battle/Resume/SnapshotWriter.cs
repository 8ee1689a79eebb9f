using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>
/// Puts the snapshots of a battle being played into text without holding up its frame. What play changes is small, and
/// is written in the frame; the maps are most of the text and play does not change them, so each is written once, on
/// another thread, and put in there.
/// </summary>
public sealed class SnapshotWriter(World world)
{
    readonly ConcurrentDictionary<MapData, string> _maps = new(ReferenceEqualityComparer.Instance);

    /// <returns>The three texts, by their keys, for the preferences.</returns>
    public async Task<IReadOnlyList<KeyValuePair<string, string>>> Write(ResumedBattle battle)
    {
        var marked = new[]
        {
            Marked(Tag.SaveDataMatchWhenClose, battle.Match),
            Marked(Tag.SaveDataPlayerWhenClose, battle.Hero),
            Marked(Tag.SaveDataSpawn, battle.Spawn),
        };
        return await world.Outside(Task.Run(() => Array.ConvertAll(marked, text => PutInMaps(text))));
    }

    static (string Key, string Text, List<MapData> Maps) Marked(string key, object record)
    {
        var mark = new MapMark();
        return (key, JsonConvert.SerializeObject(record, mark), mark.Marked);
    }

    KeyValuePair<string, string> PutInMaps((string Key, string Text, List<MapData> Maps) marked)
    {
        var text = marked.Text;
        foreach (var map in marked.Maps)
        {
            var at = text.IndexOf(MapMark.Written, StringComparison.Ordinal);
            var written = _maps.GetOrAdd(map, JsonConvert.SerializeObject);
            text = string.Concat(text.AsSpan(0, at), written, text.AsSpan(at + MapMark.Written.Length));
        }
        return new(marked.Key, text);
    }
}
