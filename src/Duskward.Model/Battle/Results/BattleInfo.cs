namespace Duskward.Model.Battle;

/// <summary>How a battle went and what it paid.</summary>
public sealed class BattleInfo
{
    public TotalReward reward { get; set; } = new();
    public long timestamp_start { get; set; }
    public bool is_clear { get; set; }

    /// <summary>The battle clock in whole seconds.</summary>
    public int time { get; set; }
    public int revival_coin { get; set; }
    public int enemy_kills { get; set; }
    public BattleDataPlayer? stats_player { get; set; }
    public List<MonsterData>? stats_enemy { get; set; }
    public List<BattleProcess> battle_proccess { get; set; } = [];
}
