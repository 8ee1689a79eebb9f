/*
 * Shows one offer and reports a tap on its trade button. TradeEventMenu sets a cell up through
 * SetupButton, SetQuestProcessData and SetMiniItemCell, and each call overwrites what an earlier
 * offer left. The cell claims nothing itself: it plays the sound, takes on the spent look and runs
 * the stored callback.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>One offer of the event: its price, its reward, and how often it can still be taken.</summary>
public sealed partial class TradeCellView : Component
{
    [Inject]
    readonly IEventManager _eventManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    /// <summary>
    /// Read at the moment of the tap, so the button is hooked once in OnCreate and still serves
    /// whichever offer was set last.
    /// </summary>
    Action? _onClickClaimRewardCallBack;

    public void SetupButton(Action onClickClaimRewardCallBack) =>
        _onClickClaimRewardCallBack = onClickClaimRewardCallBack;

    public void SetQuestProcessData(int remain, int maxRemain, bool canReward)
    {
        _tradeLeftTxt.Text = $"{remain}/{maxRemain}";
        // An offer that is too dear keeps its button, only disabled; the button is hidden when
        // nothing remains, as at 0/5.
        _btnTrade.Interactable = canReward;
        ShowSoldOut(remain == 0);
    }

    public void SetMiniItemCell(RewardItemData currency, RewardItemData item)
    {
        _currencyTrade.ShowEventItem(_eventManager, currency);
        _txtName.Text = _localizer.GetLocalize("mini_title_" + item.itemId);
        // Equipment with an S-rank id gets that rank added to its picture and a tap that opens its
        // details. Other items are shown as they came.
        if (EquipmentRules.SlotOf(item.itemId) is not null && EquipmentRules.IsSRankId(item.itemId))
            _itemTrade.Show(
                new RewardItemData(item.itemId, item.quantity, item.rarity, EquipmentRules.SRank),
                () => ShowInfoEquipment(item)
            );
        else
            _itemTrade.Show(item);
    }

    protected override void OnCreate() => _btnTrade.OnClick(ClaimReward);

    void ShowSoldOut(bool isSoldOut)
    {
        _claimed.SetActive(isSoldOut);
        _btnTrade.SetActive(!isSoldOut);
        _content.Alpha = isSoldOut ? EventKit.SpentAlpha : 1;
    }

    // The look comes first, so that a trade which fails at once can redraw the cell.
    void ClaimReward()
    {
        _soundManager.PlaySound(AudioList.button_click);
        ShowSoldOut(true);
        _onClickClaimRewardCallBack?.Invoke();
    }

    void ShowInfoEquipment(RewardItemData item)
    {
        var rules = _gameManager.GameSettings.Equipment;
        // The popup opens only if the item has a skill of exactly its own rarity; otherwise the
        // tap does nothing.
        if (rules.Skills(item.itemId).Any(skill => skill.rarity == item.rarity))
            _sceneManager.Open<ShowEquipmentInfoPopup>(popup =>
                popup.SetData(rules.NewItem(item.itemId, item.rarity, EquipmentRules.SRank))
            );
    }
}
