/*
 * Joins a back button and the chapter view; the view reports the choice by signal, so its
 * reference is discarded.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

[Template(GameScene.ChapterSelect)]
public sealed partial class ChapterSelectSceneController : ITemplate
{
    public Node Build(Kit ui) => ui.Screen("bg_menu", ui.BackButton(out _btnBack), ui.Part(out ChapterSelectView _));
}
