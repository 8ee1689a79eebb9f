namespace Duskward.Game.Events;

/// <summary>A reward of the pass, whose look tells whether it is locked, waiting or claimed.</summary>
public sealed class BattlePassItemCell : MiniItemCell
{
    public const float Side = 168;

    Node _fx = null!,
        _claimed = null!,
        _imgLock = null!,
        _imgNotice = null!;

    public override Node Build(Kit ui)
    {
        var tile = base.Build(ui).Sized(Side, Side);
        _btnClick.GreyWhenDisabled = false;
        return ui.Box(
            Side,
            Side,
            ui.Layer(ui.Glow(300, Theme.Gold), ui.Rays(270)).As(out _fx),
            tile.With(
                ui.Shade(ui.Icon("icon_check", 96)).Named("Claimed").As(out _claimed),
                ui.Icon("icon_lock", 56).Named("Lock").CenteredOn(Anchor.TopRight, -14, -14).As(out _imgLock),
                ui.Dot(out _imgNotice)
            )
        );
    }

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
