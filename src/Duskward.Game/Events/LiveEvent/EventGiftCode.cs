using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A banner that leads to the web page where gift codes are redeemed.</summary>
public sealed partial class EventGiftCode : BasePopup
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly AppSettings _settings = null!;

    MyButton _btnGoToShop = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnGoToShop.OnClick(BtnGoTo_OnClicked);
    }

    void BtnGoTo_OnClicked()
    {
        _platform.OpenAddress(_settings.Links.GIFT_CODE);
        Hide();
    }
}
