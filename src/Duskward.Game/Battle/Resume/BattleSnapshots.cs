/*
 * Checks, clears and reads the stored texts from which an interrupted battle resumes. The three
 * keys are handled as one set, since a battle cannot be rebuilt from part of them.
 */
using Duskward.Game.Storage;
using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>The three stored snapshots of an interrupted battle, which count only together.</summary>
public static class BattleSnapshots
{
    static readonly string[] Keys = [Tag.SaveDataMatchWhenClose, Tag.SaveDataPlayerWhenClose, Tag.SaveDataSpawn];

    /// <summary>
    /// Tests only that each text is present, without parsing it, so Read can still return null
    /// after this was true.
    /// </summary>
    public static bool Exist(DataManager preferences) =>
        Keys.All(key => !string.IsNullOrEmpty(preferences.GetString(key)));

    public static void Clear(DataManager preferences)
    {
        foreach (var key in Keys)
            preferences.SetString(key, "");
    }

    /// <summary>All three, or none if one of them is unreadable.</summary>
    public static ResumedBattle? Read(DataManager preferences)
    {
        // The patterns also reject a text that parses but lacks the nested data named here. The
        // first failure ends the check, so later snapshots are then not parsed.
        if (
            Parse<SaveDataMatchWhenClose>(Tag.SaveDataMatchWhenClose) is not { DataMonster.StageData: not null } match
            || Parse<SaveDataPlayerWhenClose>(Tag.SaveDataPlayerWhenClose)
                is not { PlayerData: not null, PlayerBuffData: not null } hero
            || Parse<SaveDataSpawn>(Tag.SaveDataSpawn) is not { Data.StageData: not null } spawn
        )
            return null;
        return new(match, hero, spawn);

        T? Parse<T>(string key)
            where T : class
        {
            try
            {
                return JsonConvert.DeserializeObject<T>(preferences.GetString(key) ?? "");
            }
            catch (JsonException error)
            {
                // An unreadable text is logged and becomes null, which makes Read give up the
                // whole battle instead of throwing.
                Qrb.Log.Warning(nameof(BattleSnapshots), $"\"{key}\" is unreadable: {error.Message}");
                return null;
            }
        }
    }
}
