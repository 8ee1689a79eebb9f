using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

[Template(GameScene.ChapterUnlock)]
public sealed partial class ChapterUnlockSceneController : ITemplate
{
    // The view comes last so that its blocker covers the back button during a claim.
    public Node Build(Kit ui) => ui.Screen("bg_menu", ui.BackButton(out _btnBack), ui.Part(out ChapterUnlockView _));
}
