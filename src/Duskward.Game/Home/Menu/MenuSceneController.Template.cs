/*
 * Builds the menu scene: five views in one layer between the profile bar and the tab bar, of which
 * the home view alone starts visible. The tab bar, the home view's covers and the fireflies follow
 * as separate layers of the screen.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

[Template(GameScene.Menu)]
public sealed partial class MenuSceneController : ITemplate
{
    MenuTabController _menuTab = null!;
    Node[] _lsViews = [];
    Node _loopingBackground = null!;
    MainViewController _mainViewController = null!;
    ShopViewController _shopViewController = null!;
    InventoryViewController _inventoryView = null!;
    EvolveViewController _evolveView = null!;

    public Node Build(Kit ui)
    {
        _loopingBackground = ui.Part(out Fireflies _);
        _lsViews =
        [
            ui.Part(out _shopViewController).Hidden(),
            ui.Part(out _inventoryView).Hidden(),
            ui.Part(out _mainViewController),
            ui.Part(out TrialSceneController _).Hidden(),
            ui.Part(out _evolveView).Hidden(),
        ];
        // The views must be built by now, because Covers is null until the home view's own Build
        // has run.
        return ui.Screen(
            "bg_menu",
            ui.Layer(_lsViews).Stretch(0, ProfileController.Height, 0, MenuTabController.Height),
            ui.Part(out _menuTab),
            _mainViewController.Covers,
            _loopingBackground
        );
    }
}
