using Duskward.Game.Shop;
using Duskward.Game.Storage;

namespace Duskward.Game.UI;

public sealed partial class SceneManager
{
    readonly HashSet<Node> _noticeOwners = [];

    /// <summary>Makes a new popup on every call. The caller fills it after the await.</summary>
    public async Task<T> ShowPopup<T>()
        where T : Component
    {
        var popup = await _assetManager.Instantiate<T>();
        PutOnTop(SceneLayer.Overlay, popup);
        popup.SetActive(true);
        return popup;
    }

    /// <summary>Opens a popup and fills it, for callers with nothing to wait for.</summary>
    public void Open<T>(Action<T>? fill = null)
        where T : Component
    {
        Run().Forget();

        async Task Run()
        {
            var popup = await ShowPopup<T>();
            fill?.Invoke(popup);
        }
    }

    /// <summary>Closes every open popup but the notices, the frontmost first.</summary>
    public void ClosePopups()
    {
        foreach (var popup in Enumerable.Reverse(_root.Overlay.GetAllInChildren<BasePopup>()))
            if (popup is not NoticePopup)
                popup.Hide();
    }

    /// <summary>Shows a finished text for a moment. An object that registers has one notice open at most.</summary>
    public void ShowPopupNotice(string des, NoticeType noticeType = NoticeType.Default, Node? registerObj = null)
    {
        if (registerObj is not null && !_noticeOwners.Add(registerObj))
            return;
        Open<NoticePopup>(notice =>
        {
            notice.SetData(des, noticeType);
            if (registerObj is not null)
                notice.WhenReleased(() => _noticeOwners.Remove(registerObj));
        });
    }

    /// <summary>Shows the text of a key as a default notice.</summary>
    public void ShowNotice(string key, Node? registerObj = null) =>
        ShowPopupNotice(_localizer.GetLocalize(key), NoticeType.Default, registerObj);

    /// <summary>Tells the player that they cannot pay: with the top-up popup for gems, else with a notice.</summary>
    public void ShowPriceNotice(string currency, int required, Action? cbComplete = null, Node? registerObj = null)
    {
        if (currency == ItemIds.Gem)
            Open<NotEnoughCurrencyPopup>(popup => popup.SetData(currency, required, cbComplete));
        else
            ShowNotice("not_enough_" + currency.ToLowerInvariant(), registerObj);
    }

    public void ShowLockUserPopup(string description, string redirectUrl) =>
        Open<LockUserPopup>(popup => popup.SetupData(description, redirectUrl));

    /// <summary>Reveals rewards that have been granted. The popup itself credits nothing.</summary>
    public async Task<RewardPopup> ShowRewards(
        IEnumerable<RewardItemData> rewards,
        Action? onClosed = null,
        bool flyCurrencies = true,
        string titleKey = "rewards"
    )
    {
        var popup = await ShowPopup<RewardPopup>();
        foreach (var reward in rewards)
            popup.AddItem(
                reward.itemId,
                reward.quantity,
                Utilities.GetItemAutoRarity(reward.itemId, reward.rarity),
                reward.rank
            );
        popup.CallbackClosePopup += onClosed;
        popup.ShowReward(titleKey, flyCurrencies);
        return popup;
    }
}
