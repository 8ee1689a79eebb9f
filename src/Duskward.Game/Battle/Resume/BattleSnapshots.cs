using Duskward.Game.Player;
using Duskward.Game.Storage;
using Newtonsoft.Json;

namespace Duskward.Game.Battle;

/// <summary>The three stored snapshots of an interrupted battle, which count only together.</summary>
public static class BattleSnapshots
{
    static readonly string[] Keys = [Tag.SaveDataMatchWhenClose, Tag.SaveDataPlayerWhenClose, Tag.SaveDataSpawn];

    public static bool Exist(DataManager preferences) =>
        Keys.All(key => !string.IsNullOrEmpty(preferences.GetString(key)));

    public static void Clear(DataManager preferences)
    {
        foreach (var key in Keys)
            preferences.SetString(key, "");
    }

    /// <summary>Hands all three to the next battle, or none if one of them is unreadable.</summary>
    public static bool TryLoad(DataManager preferences, GameManager game)
    {
        if (
            Read<SaveDataMatchWhenClose>(Tag.SaveDataMatchWhenClose) is not { DataMonster.StageData: not null } match
            || Read<SaveDataPlayerWhenClose>(Tag.SaveDataPlayerWhenClose)
                is not { PlayerData: not null, PlayerBuffData: not null } hero
            || Read<SaveDataSpawn>(Tag.SaveDataSpawn) is not { Data.StageData: not null } spawn
        )
            return false;
        (game.SaveDataMatch, game.SaveData, game.SaveSpawn) = (match, hero, spawn);

        // The spawner falls back on the hub's trial, which may be that of a later battle.
        (game.DataMonster, game.TrialData) = (match.DataMonster, match.TrialData);
        return true;

        T? Read<T>(string key)
            where T : class
        {
            try
            {
                return JsonConvert.DeserializeObject<T>(preferences.GetString(key) ?? "");
            }
            catch (JsonException error)
            {
                Qrb.Log.Warning(nameof(BattleSnapshots), $"\"{key}\" is unreadable: {error.Message}");
                return null;
            }
        }
    }
}
