using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Plays the first-time tutorials and records them. The backend learns of what one did by its key alone.</summary>
public sealed class TutorialManager(
    IAssetManager assets,
    SceneManager scenes,
    GameManager game,
    ServiceManager services
)
{
    readonly List<string> _unsentKeys = [];
    int _running;
    bool _isResending;

    /// <summary>From the moment a tutorial is asked for until its screen closes.</summary>
    public bool IsShowTutorial { get; private set; }

    /// <summary>A tutorial is showing, or is being recorded and may yet lead to the next.</summary>
    public bool IsBusy => _running > 0;

    /// <summary>The completion key of a feature's tutorial; empty for a feature that has none.</summary>
    public static string GetTutorialFeature(FeatureType type) => GetSaveKey(TutorialOf(type));

    public static string GetSaveKey(string? id) =>
        id switch
        {
            TutorialId.EVOLVE => "tutorial_evolve_completed",
            TutorialId.CHAPTER_CHEST => "tutorial_chapter_chest_completed",
            TutorialId.OPEN_BOX => "tutorial_open_box_completed",
            TutorialId.INVENTORY => "tutorial_inventory_completed",
            _ => "",
        };

    /// <summary>Only the first feature is taught.</summary>
    public void CheckPlayTutorialUnlock(List<FeatureUnlockData> lsFeatureUnlock, Action? cbComplete)
    {
        if (lsFeatureUnlock is [var first, ..])
            PlayTutorialUnlock(first.feature, cbComplete);
    }

    public void CheckPlayTutorialUnlock(List<Feature> lsFeatureUnlock, Action? cbComplete)
    {
        if (lsFeatureUnlock is [var first, ..])
            PlayTutorialUnlock(first.type, cbComplete);
    }

    public void PlayTutorialUnlock(FeatureType type, Action? cbComplete)
    {
        if (TutorialOf(type) is { } id)
            PlayTutorial(id, cbComplete);
    }

    /// <param name="cbComplete">Runs once the completion has been recorded.</param>
    public void PlayTutorial(string id, Action? cbComplete = null) => Play(id, cbComplete).Forget();

    // For developers.
    public void TestEvolveTut() => PlayTutorial(TutorialId.EVOLVE);

    public void TestChapterChestTut() => PlayTutorial(TutorialId.CHAPTER_CHEST);

    public void TestOpenBoxTut() => PlayTutorial(TutorialId.OPEN_BOX);

    public void TestInventoryTut() => PlayTutorial(TutorialId.INVENTORY);

    public async Task SaveCompleteTutorial(string id)
    {
        var key = GetSaveKey(id);
        if (key == "" || game.LocalData.LsCompletedKey.Contains(key))
            return;
        game.LocalData.SetCompleted(key, true);
        _unsentKeys.Add(key);
        await SendUnsentKeys();

        // Until the backend has the key, a reload would take away the weapon that the tutorial has just given.
        if (id == TutorialId.OPEN_BOX && await SendUnsentKeys())
            await services.PlayerService.GetPlayerInventory();
    }

    /// <summary>Makes up for completions that never reached the backend.</summary>
    public void ResendUnsentKeys()
    {
        if (_unsentKeys.Count > 0 && !IsBusy && !_isResending)
            Resend().Forget();
    }

    static string? TutorialOf(FeatureType type) =>
        type switch
        {
            FeatureType.Evolve => TutorialId.EVOLVE,
            FeatureType.ChapterReward => TutorialId.CHAPTER_CHEST,
            FeatureType.Shop => TutorialId.OPEN_BOX,
            FeatureType.Inventory => TutorialId.INVENTORY,
            _ => null,
        };

    async Task Play(string id, Action? cbComplete)
    {
        _running++;
        try
        {
            await Show(id);
            await SaveCompleteTutorial(id);
        }
        finally
        {
            _running--;
        }
        cbComplete?.Invoke();
    }

    /// <summary>However the script ends, its screen goes: nothing else could take its blocker down.</summary>
    async Task Show(string id)
    {
        TutorialBase? tutorial = null;
        IsShowTutorial = true;
        try
        {
            tutorial = await assets.Instantiate<TutorialBase>(id);
            tutorial.Node.SetParent(scenes.GetLayerTransform(SceneLayer.OverlaySafeArea), keepWorld: false);
            tutorial.SetActive(true);
            await tutorial.Play();
        }
        finally
        {
            assets.UnloadAsset(tutorial);
            IsShowTutorial = false;
        }
    }

    async Task Resend()
    {
        _isResending = true;
        if (await SendUnsentKeys())
            await services.PlayerService.GetPlayerInventory();
        _isResending = false;
    }

    async Task<bool> SendUnsentKeys()
    {
        string[] keys = [.. _unsentKeys];
        if (keys.Length > 0 && await services.PlayerService.SendTutorialCompleted(keys))
            _unsentKeys.RemoveAll(keys.Contains);
        return _unsentKeys.Count == 0;
    }
}
