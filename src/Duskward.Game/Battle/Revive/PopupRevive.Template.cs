/*
 * Lays out the revive offer: a countdown and two priced buttons, one paid by video and one by
 * coin. Build assigns the fields declared here, OnCreate wires the buttons, and OnActivate decides
 * which offers are shown each time the popup opens.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupRevive : ITemplate
{
    MyButton _btnReviveAds = null!,
        _btnReviveCurrency = null!,
        _btnClose = null!;
    /// <summary>
    /// _currencyTxt shows the coins held against the one needed, such as "3/1"; _timeTxt shows the
    /// seconds left, counted down from 10.
    /// </summary>
    Label _currencyTxt = null!,
        _timeTxt = null!;

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("revive_title", Theme.Title),
                    ui.Column(
                        gap: 28,
                        ui.Box(300, 260, ui.Glow(520), ui.Icon("hero_dead", 280)),
                        ui.Text(out _timeTxt, Theme.Outlined(120).In(Theme.Gold)),
                        ui.Text("revive_text", Theme.Body),
                        ui.Row(
                            gap: 28,
                            Option(
                                ui,
                                ui.Button(out _btnReviveAds, Theme.Positive with { Height = 170 }),
                                ui.Row(10, ui.Icon("icon_video", 64), ui.Text("revive_video", Theme.Heading)),
                                "revive_half"
                            ),
                            Option(
                                ui,
                                ui.Button(out _btnReviveCurrency, Theme.Primary with { Height = 170 }),
                                ui.IconText(ItemIds.RevivalCoin, out _currencyTxt, Theme.Heading),
                                "revive_full"
                            )
                        )
                    )
                )
                .With(ui.CloseButton(out _btnClose))
        );

    /// <summary>
    /// Puts the price and the result caption inside the button itself, so hiding the button, as
    /// PopupRevive does while a request runs, hides its whole offer.
    /// </summary>
    static Node Option(Kit ui, Node button, Node price, string resultKey) =>
        button.With(ui.Column(0, price, ui.Text(resultKey, Theme.Caption)));
}
