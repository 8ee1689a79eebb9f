namespace Duskward.Model.Battle;

/// <summary>One trial difficulty, as it travels into a battle and its snapshots.</summary>
public sealed record TrialDataGroup(TrialData Data)
{
    public static List<TrialDataGroup> Convert(string json) =>
        JsonRows.Parse<TrialData>(json).ConvertAll(row => new TrialDataGroup(row));
}
