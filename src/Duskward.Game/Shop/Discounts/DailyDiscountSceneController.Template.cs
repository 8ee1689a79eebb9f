/*
 * Builds the screen with the banners placed under the view, and hands the tab buttons and
 * backgrounds to the controller's lists.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

[Template(GameScene.DailyDiscount)]
public sealed partial class DailyDiscountSceneController : ITemplate
{
    public Node Build(Kit ui)
    {
        _lsViewBg.AddRange(DailyDiscountView.Banners(ui));
        var screen = ui.Screen(
            "bg_menu",
            [
                ui.Solid(Theme.Ink.WithAlpha(.45f)),
                .. _lsViewBg,
                ui.Part(out DailyDiscountView view),
                ui.BackButton(out var back),
            ]
        );
        // Read after the view is built, since its tabs do not exist before.
        _lsTabBtn.AddRange(view.TabButtons);
        _btnBack = back;
        OnDailyDiscountView(0);
        return screen;
    }
}
