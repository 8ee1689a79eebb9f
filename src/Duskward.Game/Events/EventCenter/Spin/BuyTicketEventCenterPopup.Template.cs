/*
 * Builds the ticket shop: a showcase with the chosen number, a slider between a minus and a plus
 * button, and the buy button with the total price. Build only creates the controls; OnCreate
 * attaches their handlers, and Setup brings the ticket picture and the price.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BuyTicketEventCenterPopup : ITemplate
{
    /// <summary>
    /// Moves in whole steps from 1 upwards, so the chosen number is never 0. Choose sets its upper
    /// end.
    /// </summary>
    Slider _barTicket = null!;
    Label _numberTicketBuyTxt = null!,
        _priceTxt = null!;
    MyButton _decreaseBtn = null!,
        _increaseBtn = null!,
        _buyBtn = null!,
        _hideBtn = null!;
    Image _ticketSprite = null!;

    public Node Build(Kit ui)
    {
        var content = ui.Column(
            gap: 36,
            ui.Showcase(
                400,
                ui.Icon(out _ticketSprite, 280, ItemIds.Ticket).CenteredOn(Anchor.Center, 0, 36),
                ui.Text(out _numberTicketBuyTxt, Theme.Display).CenteredOn(Anchor.Bottom, 0, 64)
            ),
            ui.Row(
                gap: 16,
                ui.IconButton(out _decreaseBtn, "icon_minus", Theme.Blue),
                ui.Slider(out _barTicket, 590),
                ui.IconButton(out _increaseBtn, "icon_plus", Theme.Blue)
            ),
            ui.PriceButton(out _buyBtn, out _, out _priceTxt, Theme.Primary)
        );
        (_barTicket.WholeNumbers, _barTicket.MinValue) = (true, 1);
        return ui.Popup(
            this,
            tapOut: false,
            ui.Window(ui.Text("buy_ticket_title", Theme.Title), content).With(ui.CloseButton(out _hideBtn))
        );
    }
}
