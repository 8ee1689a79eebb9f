using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>
/// Puts the snapshots of a battle being played into text without holding up its frame: all of it is written on another
/// thread, from snapshots that share nothing with the battle but what play does not change. The maps are most of the
/// text and play does not change them, so each is written once and put in.
/// </summary>
public sealed class SnapshotWriter(World world)
{
    readonly ConcurrentDictionary<MapData, string> _maps = new(ReferenceEqualityComparer.Instance);

    /// <returns>The three texts, by their keys, for the preferences.</returns>
    public Task<KeyValuePair<string, string>[]> Write(ResumedBattle battle) =>
        world.Outside(Task.Run(() => Written(battle)));

    KeyValuePair<string, string>[] Written(ResumedBattle battle) =>
        [
            Written(Tag.SaveDataMatchWhenClose, battle.Match),
            Written(Tag.SaveDataPlayerWhenClose, battle.Hero),
            Written(Tag.SaveDataSpawn, battle.Spawn),
        ];

    KeyValuePair<string, string> Written(string key, object record)
    {
        var mark = new MapMark();
        var text = JsonConvert.SerializeObject(record, mark);
        foreach (var map in mark.Marked)
        {
            var at = text.IndexOf(MapMark.Written, StringComparison.Ordinal);
            var written = _maps.GetOrAdd(map, JsonConvert.SerializeObject);
            text = string.Concat(text.AsSpan(0, at), written, text.AsSpan(at + MapMark.Written.Length));
        }
        return new(key, text);
    }
}
