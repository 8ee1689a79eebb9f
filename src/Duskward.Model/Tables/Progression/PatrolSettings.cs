/*
 * Finds the yield by exact chapter and falls back to the first row, so the table must not be
 * empty.
 */
namespace Duskward.Model.Tables;

/// <summary>The patrol's yield by chapter.</summary>
public sealed class PatrolSettings
{
    public List<PatrolSettingsData> Data = [];

    public static PatrolSettings Convert(string json) => new() { Data = TableJson.Rows<PatrolSettingsData>(json) };

    public PatrolSettingsData Of(int chapter) => Data.Find(row => row.chapterUnlock == chapter) ?? Data[0];
}
