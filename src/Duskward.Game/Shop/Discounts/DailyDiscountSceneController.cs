/*
 * Shows the one background whose index matches the chosen tab; the template has to fill both
 * lists, in the same order, before OnCreate hooks the buttons.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The screen of the discount packs, with a background for each tab.</summary>
public sealed partial class DailyDiscountSceneController : ScreenController
{
    readonly List<Button> _lsTabBtn = [];
    readonly List<Node> _lsViewBg = [];

    public void OnDailyDiscountView(int view)
    {
        foreach (var (index, background) in _lsViewBg.Index())
            background.SetActive(index == view);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in _lsTabBtn.Index())
            button.Clicked += () => OnDailyDiscountView(index);
    }
}
