namespace Duskward.Game.App;

/// <summary>Keys of texts that many screens show.</summary>
public static class LocalizedKey
{
    public const string BANNED = "banned";
    public const string LOADING = "loading";
    public const string NO_INTERNET = "no_internet_desc";
    public const string FAIL_TO_LOAD_DATA = "fail_to_load_data";
    public const string START = "start";
    public const string DAY = "day_name";

    /// <summary>Words that the code joins with a number: their texts may hold {0} where the number goes.</summary>
    public static readonly IReadOnlyList<string> NumberedWords = [DAY, Quest7Day.DAY];
}
