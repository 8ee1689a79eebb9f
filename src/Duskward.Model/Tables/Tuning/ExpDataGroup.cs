namespace Duskward.Model.Tables;

/// <summary>The hero's experience curve within a battle; flat past its end.</summary>
public sealed class ExpDataGroup
{
    public List<ExpData> GroupExp = [];

    public static ExpDataGroup ConvertJsonToExp(string json) => new() { GroupExp = TableJson.Rows<ExpData>(json) };

    public int GetExp(int level)
    {
        foreach (var row in GroupExp)
            if (row.Level == level)
                return row.Exp;
        return GroupExp[^1].Exp;
    }
}
