namespace Duskward.Game.Equipment;

/// <summary>One rung of the ladder. The last rung of a player level shows that level and may hold its evolve node.</summary>
public sealed record EvolveDataRow(BoostCellData BoostData, EvolveCellData? EvolveData, bool IsShowLevel)
{
    const int MaxBoostPerLevel = 3;

    /// <summary>The whole ladder from the top down, so the first node comes last.</summary>
    public static List<EvolveDataRow> Ladder(EvolveSettings table, PlayerEvolveData progress, int playerLevel)
    {
        var nextBoost = table.BoostData.FindIndex(node => node.id == progress.boostSkill) + 1;
        var nextEvolve = table.EvolveData.FindIndex(node => node.id == progress.evolveSkill) + 1;
        var rows = new List<EvolveDataRow>();
        var inLevel = 0;
        foreach (var (index, boost) in table.BoostData.Index())
        {
            inLevel = index > 0 && table.BoostData[index - 1].level == boost.level ? inLevel + 1 : 1;
            var isReached = playerLevel >= boost.level;
            var isShowLevel = inLevel == MaxBoostPerLevel;
            var evolve = isShowLevel ? table.EvolveData.FindIndex(node => node.level == boost.level) : -1;
            rows.Add(
                new(
                    new(boost, index < nextBoost, index == nextBoost && isReached),
                    evolve < 0
                        ? null
                        : new(table.EvolveData[evolve], evolve < nextEvolve, evolve == nextEvolve && isReached),
                    isShowLevel
                )
            );
        }
        rows.Reverse();
        return rows;
    }
}
