/*
 * Fills the wheel and its counters from the data held by MainPopup, and passes claims and ticket
 * purchases back to it. SetData writes what the event fixes, such as prizes and reset time, while
 * UpdateUI redraws what spins, purchases and claims change. State and Wheel read SpinData without
 * a null check, so HasData must be true before anything else here is used.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Events;

/// <summary>The event's prize wheel: a ticket a spin, so many spins a day, and a bar that pays once it is full.</summary>
public sealed partial class SpinEventMenu : EventCenterMenu
{
    [Inject]
    readonly GameSettingsManager _tables = null!;

    public override bool HasData => MainPopup.SpinData is not null;

    public override bool HasNotice => SpinsAtHand > 0;

    SpinEventData State => MainPopup.SpinData!.spin_event_data;

    SpinRewardData Wheel => MainPopup.SpinData!.spin_reward_data;

    /// <summary>
    /// The scarcer of the two limits counts: 12 tickets with 5 spins left today give 5, and no
    /// tickets give 0 and so no notice.
    /// </summary>
    int SpinsAtHand => Math.Min(MainPopup.TicketNumber, State.spin_remain);

    WheelBar Bar => _tables.WheelBar;

    public override void SetData()
    {
        _txtDesEvent.Text = Localizer.GetLocalize("event_center_spin_des");
        // Zip stops at the shorter list, so with 6 prizes the last two of the 8 slots are not
        // touched.
        foreach (var (slot, prize) in _lsItemSpin.Zip(Wheel.reward_data))
            slot.SetData(prize.reward, prize.is_limit);
        _resetTime.CaptionKey = "event_spin_refresh";
        _resetTime.Start(State.refresh_timestamp);
    }

    public override void UpdateUI()
    {
        _turnSpinLeftTxt.Text = Localizer.GetLocalize("turn_left_today", State.spin_remain);
        _ticketLeftTxt.Text = Localizer.GetLocalize("left", MainPopup.TicketNumber);
        ShowBalance(_ticketMini, EventCenterPopup.TicketName, MainPopup.TicketNumber, SetDataTicketPopup);

        var isClaimable = !State.is_claim && State.spin_bar >= Bar.BarSpins;
        // Only the first entry of the bar's reward is shown, and First throws if there is none.
        var (reward, amount) = Bar.BarReward.First();
        _miniRewardCell.SetData(reward, ItemRarity.epic, amount, isClaimable ? ClaimReward : null);
        _objFx.SetActive(isClaimable);
        _objClaimedReward.SetActive(State.is_claim);
        _spinBar.SetActive(!State.is_claim);
        // The cast keeps the fraction: 30 of 50 spins fill .6 of the bar, where whole-number
        // division would give 0.
        _spinBarFill.FillAmount = (float)State.spin_bar / Bar.BarSpins;
        _txtQuantity.Text = $"{State.spin_bar}/{Bar.BarSpins}";
    }

    protected override void OnCreate()
    {
        _btnSpin.TouchAction = () => ShowButton(isDown: true);
        _btnSpin.ClickAction = Spin;
        _btnSpin.PressAction = SpinTenTime;
    }

    void SetDataTicketPopup()
    {
        _ticketPopup.Setup(Wheel.ticket.price, EventCenterPopup.TicketName, MainPopup.LoadingObj, AfterBuyTicket);
        _ticketPopup.SetActive(true);
    }

    void AfterBuyTicket(int number)
    {
        MainPopup.TicketNumber += number;
        MainPopup.ResetUI();
    }

    void ClaimReward() =>
        MainPopup.Claim(service => service.SpinRewardEventCenter(EventId, Wheel.reward_spin[0].reward_id)).Forget();
}
