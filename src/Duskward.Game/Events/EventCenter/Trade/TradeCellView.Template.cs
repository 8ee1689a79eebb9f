/*
 * Lays out one offer as a row of price, arrow, reward, name and remaining count, with the trade
 * button and the done mark beside it. The fields set here are what the cell's setters write to, so
 * Build must run before them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class TradeCellView : ITemplate
{
    /// <summary>
    /// TradeEventMenu gives this to its list as the row height, so a change to the layout must
    /// still fit it.
    /// </summary>
    public const float Height = 172;

    MiniItemCell _currencyTrade = null!,
        _itemTrade = null!;
    MyButton _btnTrade = null!;
    Label _txtName = null!,
        _tradeLeftTxt = null!;
    /// <summary>
    /// Wraps the row alone, so fading a spent offer leaves the done mark at full strength.
    /// </summary>
    CanvasGroup _content = null!;
    Node _claimed = null!;

    public Node Build(Kit ui) =>
        ui.ListRow(
            out _,
            ui.Row(
                    gap: 10,
                    ui.Part(out _currencyTrade),
                    ui.Icon("icon_arrow_right", 56),
                    ui.Part(out _itemTrade),
                    ui.Column(
                            gap: 4,
                            ui.Text(out _txtName, Theme.Outlined(33).Left.Wrapped).Tall(76).Fill(),
                            ui.On(
                                Theme.Pill,
                                ui.Row(0, ui.Text(out _tradeLeftTxt, Theme.Caption.In(Theme.Cream))).Sized(140, 46)
                            )
                        )
                        .Aligned(Anchor.Left)
                        .Padded(10, 0, 0, 0)
                        .Flex()
                )
                .Having(out _content),
            ui.Button(out _btnTrade, EventKit.RowButton(Theme.Amber), "trade"),
            ui.DoneMark(out _claimed, "trade_done")
        );
}
