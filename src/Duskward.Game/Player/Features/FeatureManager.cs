/*
 * Loads the unlock rules once, then flips each from locked to unlocked as level, chapter and
 * completed keys allow. Initialize must come first, since until then the list is empty and nothing
 * counts as unlocked. Unlocks after the first update also wait as news until they are collected.
 */
namespace Duskward.Game.Player;

/// <summary>Tests the rules of "feature_unlock" against the player's progress. Nothing locks again during a run.</summary>
public sealed class FeatureManager(GameManager game, IAssetManager assets) : IFeatureManager
{
    List<Feature> _lsFeature = [];

    public async Task Initialize() => _lsFeature = await assets.LoadAsset<List<Feature>>(Feature.TableName);

    public void UpdateUnlockedFeature(bool isFirstUpdate)
    {
        var player = game.LocalData;
        foreach (var feature in _lsFeature.Where(feature => !feature.isUnlocked))
        {
            feature.isUnlocked = feature.IsFeatureUnlockable(player.Level, player.ChapterData, player.LsCompletedKey);
            feature.isNewlyUnlocked = feature.isUnlocked && !isFirstUpdate;
        }
    }

    /// <summary>
    /// A new user gets false for every feature, even one whose rule is met and which
    /// GetUnlockedFeatures lists.
    /// </summary>
    public bool IsFeatureUnlocked(FeatureType featureType) =>
        !game.IsNewUser && _lsFeature.Exists(feature => feature.type == featureType && feature.isUnlocked);

    public List<Feature> GetUnlockedFeatures() => _lsFeature.FindAll(feature => feature.isUnlocked);

    public List<Feature> GetNewlyUnlockedFeatures()
    {
        var news = _lsFeature.FindAll(feature => feature.IsNewlyUnlocked);
        news.ForEach(feature => feature.isNewlyUnlocked = false);
        return news;
    }
}
