using Morvane.Common;

namespace Duskward.Game.Services;

/// <summary>In developer mode, puts the console and a way to the cheat panel over the game.</summary>
public sealed class DeveloperTools : Component
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly Kit _ui = null!;

    protected override void OnCreate()
    {
        if (!_platform.IsDeveloperMode)
            return;
        var cheats = Instantiate<CheatViewController>(Node);
        Node.With(_ui.DevButton(out var open, "Cheats", 160, Theme.Dark).Scaled(.7f).At(Anchor.BottomRight, -8, 200));
        open.OnClick(() => cheats.SetActive(!cheats.Node.ActiveSelf));
        Instantiate<OnScreenConsole>(Node);
    }
}
