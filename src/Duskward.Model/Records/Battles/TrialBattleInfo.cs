/*
 * Gathers the outcome, items and boss fights of one trial battle for its report, where
 * TrialBattleData places it under battle_info. The attributes fix the JSON names, so misspelt
 * field names can differ from them.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What happened in a trial battle.</summary>
public sealed class TrialBattleInfo
{
    public TrialReward reward = new();

    [JsonProperty("items")]
    public List<Item> lsItems = [];

    [JsonProperty("timestamp_start")]
    public int timestampStart;

    [JsonProperty("is_clear")]
    public bool isClear;
    public int time;

    [JsonProperty("enemy_kills")]
    public int enemyKills;

    [JsonProperty("stats_player")]
    public StatsPlayer statsPlaye = new();

    [JsonProperty("stats_enemy")]
    public StatsEnemy statsEnemy = new();

    /// <summary>
    /// The key's spelling is part of the JSON format; correcting it here would break the match with
    /// the other side.
    /// </summary>
    [JsonProperty("battle_proccess")]
    public List<TrialBattleProccess> lsBattleProccess = [];
}
