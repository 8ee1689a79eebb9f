/*
 * Lays out the chapter selection screen; its view is discarded here because only the back button
 * is kept.
 */
using Duskward.Game.App;
using Duskward.Game.Home;

namespace Duskward.Game.UI;

[Template(GameScene.ChapterSelect)]
public sealed partial class ChapterSelectSceneController : ITemplate
{
    public Node Build(Kit ui) => ui.Screen("bg_menu", ui.BackButton(out _btnBack), ui.Part(out ChapterSelectView _));
}
