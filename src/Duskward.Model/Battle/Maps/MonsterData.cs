using Duskward.Model.Tables;

namespace Duskward.Model.Battle;

/// <summary>One entry of a spawn schedule.</summary>
public sealed class MonsterData
{
    public MonsterSpawn Data { get; set; } = new();
    public int Level { get; set; }
    public float Time_Start { get; set; }
    public float Time_End { get; set; }

    /// <summary>How many of the kind a continuous entry keeps alive.</summary>
    public int Quantity { get; set; }
    public string DropId { get; set; } = "";
    public bool IsBoss { get; set; }

    /// <summary>Spawned once at its start time instead of being kept topped up.</summary>
    public bool IsOnce { get; set; }

    // The spawner fills these three when it sets a battle up.
    public DropRate Drop { get; set; } = new();
    public CharacterData Info { get; set; } = new();
    public float Weight { get; set; }
}
