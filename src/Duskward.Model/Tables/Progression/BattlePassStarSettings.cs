using Duskward.Model.Records;

namespace Duskward.Model.Tables;

/// <summary>The levels of the battle pass, ascending.</summary>
public sealed class BattlePassStarSettings
{
    public List<BattlePassLevelData> Data = [];

    public static BattlePassStarSettings Convert(string json) =>
        new() { Data = TableJson.Rows<BattlePassLevelData>(json) };

    /// <summary>The stars, counted from the start of the season, at which a level is reached.</summary>
    public int StarsFor(int level) => Data.Where(row => row.level <= level).Sum(row => row.exp);

    /// <summary>The last level of the season.</summary>
    public int TopLevel => Data[^1].level;

    /// <summary>Only at the top level do the stars reach their target.</summary>
    public int LevelOf(ProgressStarBattlePass stars) =>
        stars.Current >= stars.Target ? TopLevel : LevelAt(stars.Current);

    public int LevelAt(int stars) => Data.TakeWhile(row => StarsFor(row.level) <= stars).LastOrDefault()?.level ?? 0;
}
