using Duskward.Game.App;
using Duskward.Game.Events;
using Duskward.Game.Player;

namespace Duskward.Game.Home;

// Tab locks, and the chain of announcing a feature, teaching it, and announcing what that has opened.
public sealed partial class MenuSceneController
{
    [Inject]
    readonly IFeatureManager _features = null!;

    [Inject]
    readonly TutorialManager _tutorials = null!;

    [Inject]
    readonly IEventManager _events = null!;

    public void CheckTabUnlock()
    {
        foreach (var feature in MenuTabController.LockableFeatures)
            _menuTab.LockFeature(feature, !_features.IsFeatureUnlocked(feature));
    }

    /// <summary>Hands the features that have just opened to the home view, which announces them.</summary>
    public void CheckNewlyUnlockedFeature()
    {
        _features.UpdateUnlockedFeature(isFirstUpdate: false);
        _mainViewController.AddFeatureUnlock(
            _features
                .GetNewlyUnlockedFeatures()
                .Where(feature => feature.type != FeatureType.Event || !_events.IsEventEnded())
                .Where(feature => !_mainViewController.IsShownWithoutItsRule(feature.type))
                .Select(feature => new FeatureUnlockData(feature.type, PlaceOf(feature.type)))
        );
    }

    public void CheckTutorialFeatureUnlock(UpdateFeatureUnlockSignal signal) =>
        _tutorials.CheckPlayTutorialUnlock(signal.lsFeatureUnlockData, UpdateOnCompleteTutorial);

    public void UpdateOnCompleteTutorial()
    {
        if (!Exists)
            return;
        CheckNewlyUnlockedFeature();
        _mainViewController.CheckShowFeatureUnlock(isUrgent: true).Forget();
    }

    /// <summary>Seen from another view, a home button lies behind the home tab.</summary>
    Node? PlaceOf(FeatureType feature) =>
        _menuTab.GetTabButtonTranform(feature)
        ?? (
            CurrentView is null or MenuView.Home
                ? _mainViewController.GetTranformOfFeatureButton(feature)
                : _menuTab[MenuView.Home]
        );
}
