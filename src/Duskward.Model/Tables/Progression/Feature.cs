/*
 * Pairs the conditions for opening a feature with flags for its state; testing the conditions
 * leaves the flags untouched.
 */
using Duskward.Model.Records;
using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>A rule that opens a feature, and whether it has done so in this run.</summary>
public sealed class Feature
{
    public const string TableName = "feature_unlock";

    public FeatureType type;
    public int chapter;
    public float chapterTimeRecord;
    public int level;
    public string? requiredKey;
    public bool isUnlocked;
    public bool isNewlyUnlocked;

    [JsonIgnore]
    public bool IsNewlyUnlocked => isUnlocked && isNewlyUnlocked;

    /// <summary>
    /// All three conditions must hold. For chapter 3 and a record of 300, a player in chapter 3
    /// needs 300 seconds, while one in chapter 4 passes with any record.
    /// </summary>
    public bool IsFeatureUnlockable(int playerLevel, PlayerChapterData progress, IEnumerable<string> completedKeys) =>
        (string.IsNullOrEmpty(requiredKey) || completedKeys.Contains(requiredKey))
        && (progress.chapter > chapter || (progress.chapter == chapter && progress.timeRecord >= chapterTimeRecord))
        && playerLevel >= level;
}
