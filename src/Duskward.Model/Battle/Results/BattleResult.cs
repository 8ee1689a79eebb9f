namespace Duskward.Model.Battle;

/// <summary>A finished battle as it is uploaded. The member names are the JSON keys.</summary>
public sealed class BattleResult
{
    public const string ChapterBattle = "chapter";
    public const string TrialBattle = "trials";

    public string? id { get; set; }
    public string battle_type { get; set; } = ChapterBattle;
    public string chapter_id { get; set; } = "";

    /// <summary>The name of the trial's difficulty; empty in a chapter battle.</summary>
    public string? level { get; set; }
    public BattleInfo battle_info { get; set; } = new();
}
