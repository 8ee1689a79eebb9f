using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Storage;

namespace Duskward.Game.UI;

/// <summary>Reveals what the player has just received, cell by cell, and flies the currencies home on closing.</summary>
public sealed partial class RewardPopup : BasePopup
{
    const float StepTime = 0.1f;
    const float EntryScale = 2;
    const float BounceScale = 0.8f;
    const float OpeningSeconds = 2 * StepTime;
    const float CaptionSeconds = 0.3f;

    readonly List<Node> _lsRewardItems = [];
    readonly Dictionary<string, int> _dictItemReward = [];

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    Routine? _routineShowReward;
    bool _isShowFxCurrency;

    public void AddItem(string id, int quantity, ItemRarity itemRarity, string? rank = "")
    {
        if (quantity != 0)
            AddCell<RewardItemCell>(id, quantity).SetData(id, itemRarity, quantity, rank);
    }

    public void AddItemAutoRarity(string currencyId, int quantity) =>
        AddItem(currencyId, quantity, Utilities.GetItemAutoRarity(currencyId));

    public void AddInventoryData(IEnumerable<InventoryItem> items)
    {
        foreach (var item in items)
            AddCell<InventoryCell>(item.itemId, item.quantity).SetData(item, null);
    }

    public void ShowReward(string localizeTitle, bool isShowFxCurreny = true)
    {
        _isShowFxCurrency = isShowFxCurreny;
        _txtTitle.Text = Localizer.GetLocalize(localizeTitle);
        FitViewTo(_lsRewardItems.Count);
        _routineShowReward = StartRoutine(Reveal());
    }

    public void ShowAllRewards() => _lsRewardItems.ForEach(cell => cell.SetActive(true));

    public override void Hide(Action? onComplete = null)
    {
        if (IsClosed)
            return;
        _signalBus.Fire<CheckNotifySignal>();
        if (_routineShowReward is not null)
        {
            _routineShowReward.Stop();
            ShowAllRewards();
        }
        base.Hide(onComplete);
        if (_isShowFxCurrency)
            ShowFxFlyReward();
    }

    public void ShowFxFlyReward()
    {
        _fxCurrency.ShowFxCurrenciesReward(_dictItemReward);
        _gameManager.CheckNoticeBag(_dictItemReward);
    }

    /// <summary>
    /// The reward popup has no scale-in. The call to close waits for the last cell, for a tap before it closes the
    /// popup on what has shown so far. It takes no tap until its first cell has shown, so that the second tap of a
    /// double tap on Claim or Buy does not close it before it is seen; the backdrop swallows such a tap meanwhile.
    /// </summary>
    protected override void OnActivate()
    {
        _dictItemReward.Clear();
        _closeCaption.Alpha = 0;
        GuardTaps(tapOutCloseBtn!, OpeningSeconds);
    }

    T AddCell<T>(string id, int quantity)
        where T : Component
    {
        var cell = Instantiate<T>(_rewardLayout);
        cell.Node.Add(new CanvasGroup { TakesPointer = false });
        cell.SetActive(false);
        _lsRewardItems.Add(cell);
        _dictItemReward[id] = _dictItemReward.GetValueOrDefault(id) + quantity;
        return cell;
    }

    IEnumerator<Wait> Reveal()
    {
        foreach (var cell in _lsRewardItems)
        {
            PlaySound(AudioList.get_item);
            cell.SetScale(EntryScale);
            cell.SetActive(true);
            ScrollToBottom();
            cell.ScaleTo(BounceScale, StepTime);
            yield return Wait.Seconds(StepTime);
            cell.ScaleTo(1, StepTime);
            yield return Wait.Seconds(StepTime);
        }
        _closeCaption.FadeTo(1, CaptionSeconds);
    }
}
