using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>
/// The screen of a tutorial. It blocks everything, and lights up one real control after another. The tap goes to the
/// tutorial and not to that control, so the script decides what happens.
/// </summary>
public abstract partial class TutorialBase : Component
{
    protected const float ShortPause = .2f;
    protected const float LongPause = .3f;

    const float SearchSeconds = 3;

    Node _goBlock = null!;
    TutorialSpotlight _spotlight = null!;

    [Inject]
    protected GameManager Game { get; private set; } = null!;

    [Inject]
    protected SceneManager Scenes { get; private set; } = null!;

    [Inject]
    protected SignalBus Signals { get; private set; } = null!;

    [Inject]
    protected CurrencyManager Currencies { get; private set; } = null!;

    [Inject]
    protected RewardFlow Rewards { get; private set; } = null!;

    protected PlayerDataLocal Player => Game.LocalData;
    protected MenuSceneController? Menu => Scenes.GetCurrentScene() as MenuSceneController;

    /// <summary>Runs the script. The tutorial counts as completed when it ends, also if it had nothing to show.</summary>
    public abstract Task Play();

    /// <summary>Points at a control until it is tapped. One that never appears is passed over, or nothing could go on.</summary>
    /// <param name="button">The part to point at, when more than a button is lit.</param>
    protected async Task Press(string hintKey, Func<Node?> find, float pause = 0, Func<Node?>? button = null)
    {
        await World.Delay(pause, realTime: true);
        var giveUpAt = Time.RealTime + SearchSeconds;
        await World.WaitUntil(() => find() is { ActiveInHierarchy: true } || Time.RealTime > giveUpAt);
        if (find() is { ActiveInHierarchy: true })
            await _spotlight.PointAt(find, button ?? find, hintKey);
        else
            Qrb.Log.Warning(GetType().Name, $"Nothing to point at for {hintKey}");
    }

    /// <summary>Leads out of a screen that lies over the menu.</summary>
    protected async Task ReturnToMenu()
    {
        if (Menu is not null)
            return;
        await Press("tutorial_back", () => OnScreen("Back"));
        Scenes.BackToPreviousScene();
        await World.Delay(ShortPause, realTime: true);
    }

    protected async Task PressTab(string hintKey, MenuView view)
    {
        await ReturnToMenu();
        await Press(hintKey, () => Menu?.Tabs[view]);
    }

    /// <summary>Lifts the blocker until the player has closed a real popup.</summary>
    protected async Task LetPlayerClose(BasePopup popup)
    {
        var closed = new TaskCompletionSource();
        popup.CallbackClosePopup += closed.SetResult;
        _goBlock.SetActive(false);
        await closed.Task;
        _goBlock.SetActive(true);
    }

    protected Node? OnScreen(string name) =>
        Scenes
            .GetCurrentScene()
            ?.Node.Descendants()
            .FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);
}
