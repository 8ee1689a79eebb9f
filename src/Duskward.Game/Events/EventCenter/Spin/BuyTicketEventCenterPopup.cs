namespace Duskward.Game.Events;

/// <summary>Sells spin tickets for gems. It is a part of the spin tab, so closing only deactivates it.</summary>
public sealed partial class BuyTicketEventCenterPopup : BasePopup
{
    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly IEventManager _eventManager = null!;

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
        var (tickets, gems) = (NumberBuyTicket, NumberBuyTicket * _price);
        if (!_currencyManager.HasEnough(ItemIds.Gem, gems))
        {
            _sceneManager.ShowNotice("not_enough_gm", this);
            return;
        }

        var center = Node.GetInParent<EventCenterPopup>()!;
        _loading.SetActive(true);
        if (await _serviceManager.PlayerService.BuySpinTicket(_eventManager.EventData!.event_id, tickets))
            await Deliver(tickets, gems);
        else
            await OnBuyFailed(center);
        _loading.SetActive(false);
    }

    async Task OnBuyFailed(EventCenterPopup center)
    {
        _sceneManager.ShowNotice(RequestTexts.Buy.Failure);
        await center.Reconcile();
        if (Exists)
            Choose(NumberBuyTicket);
    }

    async Task Deliver(int tickets, int gems)
    {
        _currencyManager.Consume(ItemIds.Gem, gems);
        if (Exists)
        {
            _afterBuyAction(tickets);
            Choose(1);
        }
        await _sceneManager.ShowRewards([new RewardItemData(ItemIds.Ticket, tickets)]);
    }
}
