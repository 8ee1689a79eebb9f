/*
 * Lets the player choose a number of tickets and buys them with gems. The slider holds the number:
 * Choose sets its range from the gems at hand, and UpdateUI shows the number and the total. Setup
 * has to run before the popup is used, as it brings the price, the loading node and the callback.
 * BuyTicket then either books a purchase locally or relies on a reload of the event centre, never
 * both.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Sells spin tickets for gems. It is a part of the spin tab, so closing only deactivates it.</summary>
public sealed partial class BuyTicketEventCenterPopup : BasePopup
{
    // The event centre's own loading panel is up instead.
    static readonly RequestTexts Texts = RequestTexts.Buy with { Loading = null };

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly IEventManager _eventManager = null!;

    /// <summary>
    /// Must not be 0, because Choose divides by it.
    /// </summary>
    int _price;
    Node _loading = null!;
    Action<int> _afterBuyAction = null!;

    int NumberBuyTicket => (int)_barTicket.Value;

    /// <summary>Offers as many tickets as the player's gems pay for.</summary>
    /// <param name="loading">Shown while a purchase runs.</param>
    public void Setup(int price, string ticketName, Node loading, Action<int> afterBuyAction)
    {
        (_price, _loading, _afterBuyAction) = (price, loading, afterBuyAction);
        _ticketSprite.Sprite = AssetManager.LoadSprite(ticketName);
        Choose(int.MaxValue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _decreaseBtn.OnClick(() => Choose(NumberBuyTicket - 1));
        _increaseBtn.OnClick(() => Choose(NumberBuyTicket + 1));
        _buyBtn.OnClick(BuyTicket);
        _hideBtn.OnClick(() => DisablePopup());
        _barTicket.Changed += _ => UpdateUI();
    }

    void Choose(int tickets)
    {
        // With 250 gems at a price of 100, 2 tickets are affordable and the slider runs from 1 to
        // 2. With 50 gems the result is 0: the slider is locked with an upper end of 1, and
        // BuyTicket answers with a notice. The upper end is set before the value, so that the
        // value meets the new range.
        var affordable = _currencyManager.Quantity(ItemIds.Gem) / _price;
        _barTicket.Interactable = affordable > 0;
        _barTicket.MaxValue = Math.Max(affordable, 1);
        _barTicket.Value = tickets;
        UpdateUI();
    }

    void UpdateUI()
    {
        _numberTicketBuyTxt.Text = $"{NumberBuyTicket}";
        _priceTxt.Text = $"{NumberBuyTicket * _price}";
    }

    async Task BuyTicket()
    {
        // Read once up front, so that moving the slider later cannot change what is sent and
        // charged.
        var (tickets, gems) = (NumberBuyTicket, NumberBuyTicket * _price);
        if (!_currencyManager.HasEnough(ItemIds.Gem, gems))
        {
            _sceneManager.ShowNotice("not_enough_gm", this);
            return;
        }

        var center = Node.GetInParent<EventCenterPopup>()!;
        // Turns true when the check for a lost reply runs. The counts have then been reloaded, and
        // booking the purchase locally as well would count it twice.
        var isReconciled = false;
        _loading.SetActive(true);
        var isBought = await _requests.Run(
            this,
            Texts,
            () => _serviceManager.PlayerService.BuySpinTicket(_eventManager.EventData!.event_id, tickets),
            async () => (isReconciled = true) && await BoughtAfterAll(center, tickets)
        );
        if (isBought && isReconciled)
            await ShowBought(tickets);
        else if (isBought)
            await Deliver(tickets, gems);
        else
            await OnBuyFailed(center, isReconciled);
        _loading.SetActive(false);
    }

    /// <summary>After a lost reply: the reload brings the tickets and gems as the backend has them.</summary>
    static async Task<bool> BoughtAfterAll(EventCenterPopup center, int tickets)
    {
        // Read before the reload overwrites it. With 3 tickets before and 2 bought, 5 or more
        // afterwards count as a success.
        var before = center.TicketNumber;
        await center.Reconcile();
        return center.TicketNumber >= before + tickets;
    }

    async Task OnBuyFailed(EventCenterPopup center, bool isReconciled)
    {
        if (!isReconciled)
            await center.Reconcile();
        // The gems may differ after the reload, so the range is worked out again around the same
        // choice.
        if (Exists)
            Choose(NumberBuyTicket);
    }

    async Task Deliver(int tickets, int gems)
    {
        // The gems are taken even if the popup is gone by now, since the purchase went through.
        _currencyManager.Consume(ItemIds.Gem, gems);
        if (Exists)
            _afterBuyAction(tickets);
        await ShowBought(tickets);
    }

    Task ShowBought(int tickets)
    {
        if (Exists)
            Choose(1);
        return _sceneManager.ShowRewards([new RewardItemData(ItemIds.Ticket, tickets)]);
    }
}
