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

    /// <summary>Whether the player has passed the chest's chapter, or has lasted long enough in it.</summary>
    public bool IsReachedBy(PlayerChapterData progress) =>
        chapter < progress.chapter
        || (chapter == progress.chapter && type != ChapterChestType.CLEAR && progress.timeRecord >= duration * 60);
}
