/*
 * Handles the spin button and the wheel. Spin and SpinTenTime both lead to TrySpin, which starts
 * RunSpins if no run is active. RunSpins repeats LoadRewardAndSpin, one request and one turn of
 * the wheel at a time, and then shows the prizes together. _isSpinning bars a second run, while
 * _isPressed keeps a longer run going: clearing it lets the current spin finish and prevents the
 * next. Counts are changed locally during the run and replaced by the reload after it.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

// A tap spins once, a hold starts a run of up to ten spins, and a tap during the run stops it.
public sealed partial class SpinEventMenu
{
    const int RunLength = 10;
    const float SpinOneTime = 1.2f;
    const float RestOnPrize = .3f;
    const float ButtonTravel = 8;
    const string NormalButton = "Spin_Button_BG_3";
    const string PressedButton = "Spin_Button_BG";

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    bool _isSpinning;
    bool _isPressed;

    /// <summary>The wheel's angle after two full turns clockwise that end with a slot under the pointer.</summary>
    public static int TargetAngle(int slotIndex, int slotCount) =>
        -(slotIndex + 1) * 360 / slotCount + 180 / slotCount - 720;

    /// <summary>
    /// Without this, a run would go on spending tickets after the tab is closed.
    /// </summary>
    protected override void OnDeactivate() => _isPressed = false;

    void Spin()
    {
        _soundManager.PlaySound(AudioList.button_click);
        // During a run this is the stop: TrySpin then starts nothing and only redraws the button.
        _isPressed = false;
        TrySpin(times: 1);
    }

    void SpinTenTime() => TrySpin(RunLength);

    void TrySpin(int times)
    {
        if (!_isSpinning && SpinsAtHand > 0 && _resetTime.SecondsLeft > 0)
        {
            // Set before RunSpins, whose repeat condition reads it. A single spin leaves it false
            // and ends after one; a hold with 4 spins at hand ends after 4 at most.
            _isPressed = times > 1;
            RunSpins(Math.Min(times, SpinsAtHand)).Forget();
        }
        else if (!_isSpinning && MainPopup.TicketNumber == 0)
        {
            SetDataTicketPopup();
        }
        ShowButton(isDown: _isPressed);
    }

    async Task RunSpins(int times)
    {
        SetSpinning(true);
        var key = MainPopup.ClaimKey;
        var (prizes, failed) = await _requests.Repeat(
            this,
            new RequestTexts(key, Loading: null, Offline: key),
            LoadRewardAndSpin,
            again: won => _isPressed && won.Count < times
        );
        List<RewardItemData> won =
        [
            .. prizes.Select(prize => new RewardItemData(prize.itemId, prize.quantity, prize.rarity, prize.rank)),
        ];

        // Cleared before SetSpinning, which draws the button from it.
        _isPressed = false;
        SetSpinning(false);
        // A failure can follow spins that did pay out, so the prizes won until then are still
        // shown after the error.
        if (failed)
            MainPopup.ShowError(withNotice: false);
        // The reload also brings the tickets and the event currency that were won.
        if (won.Count > 0)
            await MainPopup.OnClaimRewardFxCompleted(won);
        if (failed)
            await MainPopup.Reconcile();
    }

    async Task<RewardItemSpinData?> LoadRewardAndSpin()
    {
        // Only the first reward of the reply is used. A missing reply or an empty list ends in
        // null.
        if (
            await _serviceManager.PlayerService.SpinEventCenter(EventId, ticket: 1)
            is not { list_reward: [var prize, ..] }
        )
        {
            Qrb.Log.Error(
                "Brivo Log",
                $"Spin Error with spinRemain = {State.spin_remain} and spinTicket = {MainPopup.TicketNumber} and Time Reset = {_resetTime.SecondsLeft}"
            );
            return null;
        }
        if (IsLive)
        {
            (State.spin_remain, State.spin_bar) = (State.spin_remain - 1, State.spin_bar + 1);
            MainPopup.TicketNumber--;
            MainPopup.ResetUI();
            // An unknown spin_id gives -1, which Max turns into slot 0, so the wheel still turns.
            await SpinAction(Math.Max(0, Wheel.reward_data.FindIndex(slot => slot.spin_id == prize.spin_id)));
        }
        // Returned even when the wheel did not turn, so the prize still counts as won.
        return prize;
    }

    Task SpinAction(int slotIndex)
    {
        // Brought back to between 0 and 360 first, so that a target below -720 is more than two
        // full turns away. Slot 2 of 8 gives -135 + 22 - 720 = -833.
        _rtSpinner.LocalRotation = Mathf.Repeat(_rtSpinner.LocalRotation, 360);
        _rtSpinner.RotateTo(TargetAngle(slotIndex, SlotCount), SpinOneTime).SetEase(Ease.InOutCubic);
        // Waits 1.5 seconds, the turn and the rest on the prize, so that the next spin of a run
        // does not cut the animation off.
        return World.Delay(SpinOneTime + RestOnPrize);
    }

    void SetSpinning(bool isSpinning)
    {
        _isSpinning = isSpinning;
        _cells.TakesPointer = !isSpinning;
        MainPopup.BlockObj.SetActive(isSpinning);
        if (IsLive)
            ShowButton(isDown: _isPressed);
    }

    void ShowButton(bool isDown)
    {
        // The picture and the caption follow _isPressed; only the button's offset follows isDown.
        _btnImg.Sprite = _assetManager.LoadSprite(_isPressed ? PressedButton : NormalButton);
        _txtSpin.Text = Localizer.GetLocalize(_isPressed ? "spin_stop" : "spin");
        _btnImg.Node.KillTweens();
        _btnImg.Node.MoveAnchoredTo(new Vector2(0, isDown ? -ButtonTravel : 0), .1f);
    }
}
