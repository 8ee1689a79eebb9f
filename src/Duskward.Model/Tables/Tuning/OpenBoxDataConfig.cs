namespace Duskward.Model.Tables;

/// <summary>The outcomes of the lucky chest in a battle.</summary>
public sealed class OpenBoxDataConfig
{
    /// <summary>The table by chapter, from the content catalogue.</summary>
    public const string TableName = "battle/lucky_chest";

    /// <summary>The table for every chapter that the other one leaves out.</summary>
    public const string FallbackTableName = "battle/lucky_chest_fallback";

    public List<OpenBoxData> OpenBoxDatas = [];

    public static OpenBoxDataConfig Convert(string json)
    {
        var rows = TableJson.Rows<OpenBoxData>(json);
        foreach (var row in rows)
            row.Quantity = row.Id is [.., >= '0' and <= '9' and var digit]
                ? digit - '0'
                : throw new InvalidDataException($"Outcome \"{row.Id}\" does not end in a digit.");
        return new() { OpenBoxDatas = rows };
    }
}
