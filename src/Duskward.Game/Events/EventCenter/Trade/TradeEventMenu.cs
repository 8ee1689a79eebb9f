/*
 * Lists the offers in TradeData and sends a trade when a cell reports a tap. SetData loads the
 * list, which calls SetupTradeCellView to fill a cell, and the cell's button leads to
 * OnClaimReward. Offers reads TradeData without a null check, so HasData must hold first.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The event's offers, each to be had for event currency a limited number of times.</summary>
public sealed partial class TradeEventMenu : EventCenterMenu
{
    RecyclingList _scroller = null!;
    MiniItemCell _currencyMini = null!;

    public override bool HasData => MainPopup.TradeData is not null;

    /// <summary>
    /// With 100 currency, an offer at 80 with 2 left lights the notice; one at 80 with 0 left, or
    /// at 120, does not.
    /// </summary>
    public override bool HasNotice => Offers.Exists(offer => offer.remain != 0 && CanAfford(offer));

    List<ExchangeDataEventCenterReward> Offers => MainPopup.TradeData!.reward;

    public override void SetData()
    {
        _txtDesEvent.Text = Localizer.GetLocalize("big_event_center_trade_des");
        _scroller.Load<TradeCellView, ExchangeDataEventCenterReward>(
            Offers,
            TradeCellView.Height,
            SetupTradeCellView,
            keepPosition: true
        );
    }

    public override void UpdateUI() =>
        ShowBalance(_currencyMini, EventCenterPopup.CurrencyName, MainPopup.CurrencyNumber);

    /// <summary>
    /// The exact price is enough: 80 buys an offer at 80.
    /// </summary>
    bool CanAfford(ExchangeDataEventCenterReward offer) => offer.price.quantity <= MainPopup.CurrencyNumber;

    void SetupTradeCellView(TradeCellView cell, ExchangeDataEventCenterReward offer)
    {
        cell.SetupButton(() => OnClaimReward(offer.ex_id, quantity: 1));
        cell.SetQuestProcessData(offer.remain, offer.max_quantity, CanAfford(offer));
        // DisplayId affects only what the cell shows; the trade itself is sent by the offer's
        // ex_id.
        cell.SetMiniItemCell(
            new RewardItemData(EventCenterPopup.CurrencyName, offer.price.quantity, ItemRarity.excellent),
            new RewardItemData(EventItems.DisplayId(offer.reward.itemId), offer.reward.quantity, offer.reward.rarity)
        );
    }

    void OnClaimReward(string exchangeId, int quantity)
    {
        if (MainPopup.CheckOnline())
            MainPopup.Claim(service => service.TradeEventCenter(EventId, exchangeId, quantity)).Forget();
    }
}
