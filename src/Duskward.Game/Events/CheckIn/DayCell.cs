using Duskward.Game.App;

namespace Duskward.Game.Events;

/// <summary>One day of a check-in streak: its number, its gifts, and whether they can be had yet.</summary>
public abstract partial class DayCell : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    Action? _onClaim;

    public DayState State { get; private set; }

    /// <summary>The button rests from the tap until the cell is filled again.</summary>
    public void SetCallback(Action onClaim) => _onClaim = onClaim;

    /// <param name="unlockTime">The server time that a day in <see cref="DayState.CountingDown"/> waits for.</param>
    protected void Show(int day, List<RewardItemData> rewards, DayState state, long unlockTime)
    {
        State = state;
        // The word sits small above the number, unless the language puts the number inside it.
        var word = _localizer.GetLocalize(LocalizedKey.DAY);
        var placesNumber = NumberedWord.PlacesNumber(word);
        _txtDayWord.Text = placesNumber ? "" : word;
        _txtDay.Text = placesNumber ? NumberedWord.Join(word, day, "") : $"{day}";
        _lsRewardCells.Show(rewards, (cell, reward) => cell.Show(new RewardItemData(reward.itemId, reward.quantity)));
        _content.Alpha = state == DayState.Claimed ? EventKit.SpentAlpha : 1;
        _highlight.SetActive(state == DayState.Claimable);
        _btnClaim.SetActive(state == DayState.Claimable);
        _btnClaim.Interactable = true;
        _goClaim.SetActive(state == DayState.Claimed);
        _goLock.SetActive(state == DayState.Locked);
        _goUnlockTime.SetActive(state == DayState.CountingDown);
        _unlockTime.Start(unlockTime);
    }

    protected override void OnCreate() =>
        _btnClaim.OnClick(() =>
        {
            _btnClaim.Interactable = false;
            _onClaim?.Invoke();
        });
}
