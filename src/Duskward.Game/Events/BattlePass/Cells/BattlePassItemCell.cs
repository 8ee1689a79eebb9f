using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A reward of the pass, whose look tells whether it is locked, waiting or claimed.</summary>
public sealed partial class BattlePassItemCell : MiniItemCell
{
    public const float Side = 168;

    Node _fx = null!,
        _claimed = null!,
        _imgLock = null!,
        _imgNotice = null!;

    /// <summary>Shows a reward with its state. Without an action, a tap says what the item is.</summary>
    public void SetData(BattlePassPack pack, bool isPremium, bool isUnLock, Action? cbClick)
    {
        Show(pack.currency, pack.quantity, cbClick, isPremium);
        ShowState(pack.is_claim, isLocked: !isUnLock, isWaiting: isUnLock && !pack.is_claim);
    }

    /// <summary>Shows a reward that is only on view.</summary>
    public void SetData(BattlePassRewardData reward, Action? cbClick)
    {
        Show(reward.ItemId, reward.Quantity, cbClick, isPremium: false);
        ShowState(isClaimed: false, isLocked: false, isWaiting: false);
    }

    void Show(string itemId, int amount, Action? cbClick, bool isPremium)
    {
        var rarity = Utilities.GetItemAutoRarity(itemId);
        SetData(itemId, rarity, amount, cbClick, hideQuantity: true);
        if (isPremium)
            _face.ShowBigFrame(rarity);
    }

    void ShowState(bool isClaimed, bool isLocked, bool isWaiting)
    {
        _btnClick.Interactable = !isClaimed;
        _claimed.SetActive(isClaimed);
        _imgLock.SetActive(isLocked);
        _imgNotice.SetActive(isWaiting);
        _fx.SetActive(isWaiting);
    }
}
