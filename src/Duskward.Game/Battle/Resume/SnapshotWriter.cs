using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>
/// Puts the snapshots of a battle being played into text without holding up its frame: all of it is written on another
/// thread, from snapshots that share nothing with the battle but what play does not change, such as the maps, which
/// are written once.
/// </summary>
public sealed class SnapshotWriter(World world)
{
    readonly WrittenMaps _maps = new();

    /// <returns>The three texts, by their keys, for the preferences.</returns>
    public Task<KeyValuePair<string, string>[]> Write(ResumedBattle battle) =>
        world.Outside(Task.Run(() => Written(battle)));

    KeyValuePair<string, string>[] Written(ResumedBattle battle) =>
        [
            Written(Tag.SaveDataMatchWhenClose, battle.Match),
            Written(Tag.SaveDataPlayerWhenClose, battle.Hero),
            Written(Tag.SaveDataSpawn, battle.Spawn),
        ];

    KeyValuePair<string, string> Written(string key, object record) =>
        new(key, JsonConvert.SerializeObject(record, _maps));
}
