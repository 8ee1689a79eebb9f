/*
 * Records one boss fight as an entry in TrialBattleInfo's list, with its start, end and result
 * beside the stats of both sides.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One boss fight of a trial report.</summary>
public sealed class TrialBattleProccess
{
    [JsonProperty("time_start")]
    public int timeStart;

    [JsonProperty("boss_id")]
    public string bossId = "";

    [JsonProperty("time_end")]
    public int timeEnd;

    [JsonProperty("is_win")]
    public bool isWin;

    [JsonProperty("stats_player")]
    public StatsPlayer statsPlayer = new();

    [JsonProperty("stats_boss")]
    public StatsBoss statsBoss = new();
}
