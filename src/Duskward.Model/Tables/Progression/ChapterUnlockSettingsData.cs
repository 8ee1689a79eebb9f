using Duskward.Model.Records;

namespace Duskward.Model.Tables;

/// <summary>A chapter chest.</summary>
public sealed class ChapterUnlockSettingsData
{
    public string id = "";
    public int chapter;
    public List<RewardItemData> reward = [];

    /// <summary>The minutes of survival that earn the chest.</summary>
    public int duration;
    public string type = "";
}
