namespace Duskward.Game.Player;

/// <summary>Knows which features the player has opened.</summary>
public interface IFeatureManager
{
    /// <summary>Loads the rules; throws when they are missing or unreadable.</summary>
    Task Initialize();

    /// <summary>Tests the locked rules again. What the first update opens is not news.</summary>
    void UpdateUnlockedFeature(bool isFirstUpdate);

    bool IsFeatureUnlocked(FeatureType featureType);

    List<Feature> GetUnlockedFeatures();

    /// <summary>The rules opened since the previous call; each is reported once.</summary>
    List<Feature> GetNewlyUnlockedFeatures();
}
