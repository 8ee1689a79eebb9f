namespace Duskward.Game.Events;

/// <summary>A banner that leads to the web page where gift codes are redeemed.</summary>
public sealed class EventGiftCode : BasePopup, ITemplate
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly AppSettings _settings = null!;

    MyButton _btnGoToShop = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "gift_code_title",
            ui.Column(
                gap: 36,
                ui.Showcase(
                    420,
                    ui.Icon("gm", 140).Turned(16).CenteredOn(Anchor.Center, -250, -50),
                    ui.Icon("key_gold", 140).Turned(-16).CenteredOn(Anchor.Center, 250, -50),
                    ui.Icon("icon_giftcode", 320)
                ),
                ui.Text("gift_code_des", Theme.Body).Fill(),
                ui.Button(out _btnGoToShop, Theme.Primary, "gift_code_go")
            )
        );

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
