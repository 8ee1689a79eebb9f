namespace Duskward.Model.Battle;

/// <summary>The battle manager's share of an interrupted battle.</summary>
public sealed class SaveDataMatchWhenClose
{
    public string? BattleId { get; init; }
    public required MapData DataMonster { get; init; }
    public TrialDataGroup? TrialData { get; init; }
    public float CurrentTime { get; init; }
    public int NumberZombieKilled { get; init; }
    public int NumberGold { get; init; }
    public int Level { get; init; }
    public float RequireExp { get; init; }
    public float CurrentExp { get; init; }
    public int NumberFragDesign { get; init; }
    public int NumberChestSilver { get; init; }
    public long TimeStampStart { get; init; }
    public int NumberChestHasClaim { get; init; }
}
