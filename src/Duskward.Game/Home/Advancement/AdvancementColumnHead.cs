namespace Duskward.Game.Home;

/// <summary>The heading of an advancement column, with the button that buys it until it is open.</summary>
public sealed class AdvancementColumnHead(AdvancementTrack track) : Component, ITemplate
{
    public const float Height = 236;

    [Inject]
    readonly IAPManager _iapManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    MyButton _btnBuy = null!;
    Label _txtPrice = null!;
    Node _goOpen = null!;

    public AdvancementTrack Track => track;
    public Button BuyButton => _btnBuy;

    public Node Build(Kit ui) =>
        ui.On(
            track.Hue.Plate,
            ui.Box(
                AdvancementCell.ColumnWidth,
                Height,
                ui.Text($"advancement_{track.Type}", Theme.Value).Sized(240, 64).At(Anchor.Top, 0, -14),
                ui.On(
                        Theme.Inset,
                        ui.Column(
                            0,
                            ui.Icon(track.ProductId is null ? "icon_check" : "icon_unlock", 64),
                            ui.Text("advancement_open", Theme.Caption)
                        )
                    )
                    .Sized(236, 128)
                    .At(Anchor.Bottom, 0, 18)
                    .As(out _goOpen),
                ui.StoreButton(out _btnBuy, out _txtPrice, new ButtonStyle(Theme.Green, 240, 136, 34))
                    .At(Anchor.Bottom, 0, 16)
            )
        );

    public void ShowOpen(bool isOpen)
    {
        _btnBuy.SetActive(!isOpen);
        _goOpen.SetActive(isOpen);
    }

    protected override void OnCreate()
    {
        ShowOpen(track.ProductId is null);
        if (track.ProductId is { } product)
            _txtPrice.Text =
                $"<size=120%>{_iapManager.GetLocalizePriceString(product)} \n <size=80%>{_localizer.GetLocalize("purchase_now")}";
    }
}
