namespace Duskward.Model.Records;

/// <summary>The kinds of chapter chest that are not named after a survival time.</summary>
public static class ChapterChestType
{
    public const string CLEAR = "is_clear";
}
