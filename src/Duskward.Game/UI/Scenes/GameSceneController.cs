using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Home;

namespace Duskward.Game.UI;

/// <summary>The battle screen, which creates the battle just before its first frame.</summary>
[Template(GameScene.Game)]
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
