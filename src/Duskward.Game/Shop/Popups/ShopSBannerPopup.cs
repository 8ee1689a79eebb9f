/*
 * Answers a tap on the go button by firing a signal that names the S section, then hides itself;
 * it needs no reference to the shop screen.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Advertises the S box, and leads to it.</summary>
public sealed partial class ShopSBannerPopup : BasePopup
{
    [Inject]
    readonly SignalBus _signalBus = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnGoToShop.OnClick(BtnGoTo_OnClicked);
    }

    void BtnGoTo_OnClicked()
    {
        _signalBus.Fire(new GoToShopSignal(ShopType.ShopS));
        Hide();
    }
}
