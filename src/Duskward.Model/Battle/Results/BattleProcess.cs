namespace Duskward.Model.Battle;

/// <summary>One boss fight. The times are estimated server seconds; the end is 0 when the boss lived.</summary>
public sealed class BattleProcess
{
    public long time_start { get; set; }
    public string boss_id { get; set; } = "";
    public long time_end { get; set; }
    public bool is_win { get; set; }

    public BattleProcess Clone() => (BattleProcess)MemberwiseClone();
}
