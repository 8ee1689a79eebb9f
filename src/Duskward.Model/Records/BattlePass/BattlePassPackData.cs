/*
 * Maps one season's JSON onto fields by explicit names. The nested objects and the level list
 * start out filled, so a key missing from the JSON leaves an empty default, not null.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The current season of the battle pass.</summary>
public sealed class BattlePassPackData
{
    [JsonProperty("day_refresh_after")]
    public long Time_Reset;

    [JsonProperty("season")]
    public int Season;

    [JsonProperty("is_status")]
    public bool IsStatus;

    [JsonProperty("process_star")]
    public ProgressStarBattlePass ProgressStarBattlePass = new();

    [JsonProperty("bonus")]
    public BonusBattlePassData Bonus = new();

    [JsonProperty("battle_pass")]
    public List<BattlePassData> ListBattlePass = [];

    [JsonProperty("is_expire")]
    public bool Is_Expire;
}
