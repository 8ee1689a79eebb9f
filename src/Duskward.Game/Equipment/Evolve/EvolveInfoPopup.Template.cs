/*
 * Builds the bubble over a tap area that closes it, all hidden until EnablePopup runs. Texts,
 * currency icon and price are left blank here and filled by EvolveInfoPopup for each node. The
 * bubble blocks pointer input, so a tap on it does not reach the closing area behind.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class EvolveInfoPopup : ITemplate
{
    Button _btnTapToClose = null!;
    MyButton _btnUnlock = null!;
    /// <summary>
    /// Its width is fixed at 540 while its height follows the texts, which is why Show rebuilds the
    /// layout before GetHeight is asked.
    /// </summary>
    Node _rtPopup = null!;
    Label _txtTitle = null!,
        _txtStatDescription = null!,
        _txtDescription = null!,
        _txtPrice = null!;
    Image _imgCurrencyIcon = null!;

    public Button UnlockButton => _btnUnlock;

    public Node Build(Kit ui) =>
        ui.Layer(
                ui.Escapes(ui.TapArea(out _btnTapToClose)),
                ui.Bubble(
                        ui.On(Theme.Violet.Plate, ui.Row(0, ui.Text(out _txtTitle, Theme.Heading)).Padded(20, 0))
                            .Tall(80)
                            .Fill(),
                        ui.Text(out _txtStatDescription, Theme.Plain(38, Theme.Ink)).Fill(),
                        ui.Text(out _txtDescription, Theme.OnPaper with { Size = 28 }).Fill(),
                        ui.Row(
                            20,
                            ui.On(
                                    Theme.Pill,
                                    ui.IconText(out _imgCurrencyIcon, null, out _txtPrice, Theme.Value)
                                        .Padded(14, 0, 24, 0)
                                )
                                .Tall(68),
                            ui.Button(out _btnUnlock, Theme.Positive.Small, "evolve_unlock")
                        )
                    )
                    .Wide(540)
                    .Blocking()
                    .As(out _rtPopup)
            )
            .Hidden();
}
