using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The backend's view of the player's progress.</summary>
public sealed class PlayerReadOnlyData
{
    [JsonProperty("level")]
    public PlayerLevelData playerLevel = new();
    public PlayerStatsData stats = new();

    [JsonProperty("max_stamina")]
    public int maxStamina;
    public PlayerStaminaData stamina = new();
    public PlayerEvolveData evolve = new();

    [JsonProperty("current_chapter")]
    public PlayerChapterData currentChapter = new();
    public PlayerPatrolData patrol = new();

    [JsonProperty("daily_data")]
    public PlayerDailyData dailyData = new();

    [JsonProperty("reward_tutorial")]
    public Dictionary<string, int> tutorialCompleted = [];

    [JsonProperty("is_block_ads")]
    public bool isBlockAds;

    /// <summary>True adds the key to the player's completed keys, false removes it.</summary>
    [JsonProperty("list_event")]
    public Dictionary<string, bool> DictEventUnlock = [];
}
