namespace Duskward.Model.Records;

/// <summary>The report of a trial battle.</summary>
public sealed class TrialBattleData
{
    public string battleType = "";
    public string id = "";
    public string level = "";
    public TrialBattleInfo? battleInfo;

    /// <summary>
    /// The keys written here are the wire names, so renaming a field does not alter them; a null
    /// battleInfo still gets its key, with a null value.
    /// </summary>
    public static Dictionary<string, object?> ConvertToDictionary(TrialBattleData data) =>
        new()
        {
            ["battle_type"] = data.battleType,
            ["_id"] = data.id,
            ["level"] = data.level,
            ["battle_info"] = data.battleInfo,
        };
}
