/*
 * Rows keep the order of the JSON, so the table itself must ascend.
 */
namespace Duskward.Model.Tables;

/// <summary>The player levels, ascending.</summary>
public sealed class UserLevelSettings
{
    public List<UserLevelData> Data = [];

    public static UserLevelSettings Convert(string json) => new() { Data = TableJson.Rows<UserLevelData>(json) };
}
