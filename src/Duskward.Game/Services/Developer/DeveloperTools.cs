using Duskward.Game.Battle;
using Duskward.Game.UI;

namespace Duskward.Game.Services;

/// <summary>
/// In developer mode, puts the console and the cheat panel over the game. Their handles show only in a battle, at its
/// bottom corners, where the game has no controls; elsewhere the home screen's test panel opens them.
/// </summary>
public sealed class DeveloperTools : Component
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly Kit _ui = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    CheatViewController? _cheats;
    OnScreenConsole? _console;
    Node _cheatsHandle = null!;

    public void ToggleCheats() => _cheats?.SetActive(!_cheats.Node.ActiveSelf);

    public void OpenConsole()
    {
        _console?.ChangeWindowState(OnScreenConsole.WindowState.Resizable);
    }

    protected override void OnCreate()
    {
        if (!_platform.IsDeveloperMode)
            return;
        _cheats = Instantiate<CheatViewController>(Node);
        Node.With(
            _cheatsHandle = _ui.DevButton(out var open, "Cheats", 160, Theme.Dark)
                .Scaled(.7f)
                .At(Anchor.BottomRight, -OnScreenConsole.Margin, OnScreenConsole.Margin)
        );
        open.OnClick(ToggleCheats);
        _console = Instantiate<OnScreenConsole>(Node);
    }

    protected override void OnLateFrame()
    {
        if (_console == null)
            return;
        var inBattle = _sceneManager.IsCurrentScene(typeof(GameSceneController));
        _cheatsHandle.SetActive(inBattle);
        // Minimised, the console is only its handle.
        _console.IsShown = inBattle || _console.State != OnScreenConsole.WindowState.Minimized;
    }
}
