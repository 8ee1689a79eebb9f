using Duskward.Game.Home;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The battle screen, which creates the battle just before its first frame.</summary>
public sealed partial class GameSceneController : ViewBase
{
    [Inject]
    readonly LevelFactory _levelFactory = null!;

    [Inject]
    readonly ProfileController _profile = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    protected override void OnActivate() => _profile.ShowProfile(false, false);

    protected override void OnFirstFrame()
    {
        // The offer to resume a battle can arrive on top of a menu popup, which must not follow into the battle.
        _sceneManager.ClosePopups();
        _levelFactory.Create(Node);
    }
}
