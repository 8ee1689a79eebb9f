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

    /// <summary>Levels gained whose upgrade had not been chosen yet; they are offered once play goes on.</summary>
    public int LevelsOwed { get; init; }

    /// <summary>The cards on show for the first of the levels owed, offered again as they were drawn.</summary>
    public List<OfferedCard> CardsOwed { get; init; } = [];

    /// <summary>Lucky chests picked up and not yet opened.</summary>
    public int ChestsOwed { get; init; }

    /// <summary>The boss fights won so far that did not end the battle.</summary>
    public int CurrentStage { get; init; }

    /// <summary>The records of the boss fights so far, which the result reports.</summary>
    public List<BattleProcess> BattleProcesses { get; init; } = [];

    /// <summary>The clock at which the battle last went on from a snapshot: a resume rewinds no further back.</summary>
    public float ResumedAt { get; init; }
}
