using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

// What the player sees of a purchase that went through.
public sealed partial class ShopViewController
{
    /// <summary>The head start that a fly-in gets on the reload of the balances.</summary>
    const float FlyInSeconds = .5f;

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    [Inject]
    readonly SoundManager _sound = null!;

    [Inject]
    readonly RewardCredit _credit = null!;

    /// <summary>Keeps the bag's counts of unseen items in step with the keys that were spent.</summary>
    public void CheckBagNoti(string currencyId, int quantity)
    {
        if (currencyId is ItemIds.SilverKey or ItemIds.GoldKey or ItemIds.SBoxKey)
            _game.LowerNoticeBag(currencyId, quantity);
    }

    /// <summary>
    /// Credits what the backend granted, which may differ from what the offer listed when it was loaded: a gold pack
    /// is worth hours of patrol gold at the chapter that the player has reached by now.
    /// </summary>
    List<RewardItemData> Celebrate(List<RewardItemData> granted)
    {
        _sound.PlaySound(AudioList.purchase_success);
        return _credit.Credit(granted);
    }

    async Task OnBuySuccess(PurchasePackData pack, List<ShopItemData> items)
    {
        var received = Celebrate(items.Rewards());
        switch (pack.shop)
        {
            case ShopType.ShopDaily:
                await ShowRewardPopup(received);
                break;
            case ShopType.ShopBox or ShopType.ShopS:
                await ShowBoxRewardPopup(items, pack.item.itemId);
                break;
            case ShopType.ShopGold:
                await FlyInThenRefresh(received.FindAll(reward => reward.itemId == ItemIds.Gold));
                break;
            default:
                RefreshShopData();
                break;
        }
    }

    async Task ShowBoxRewardPopup(List<ShopItemData> items, string boxId)
    {
        var opening = await _scenes.ShowPopup<OpenBoxPopup>();
        opening.SetData(items, boxId);
        opening.CallbackClosePopup += RefreshShopData;
    }

    /// <summary>Shows a grant that has been credited; the shop's reload brings the rest of it.</summary>
    Task ShowRewardPopup(List<RewardItemData> rewards) =>
        _scenes.ShowRewards(rewards, () => FlyInThenRefresh(rewards).Forget(), flyCurrencies: false);

    async Task FlyInThenRefresh(List<RewardItemData> rewards)
    {
        var sums = rewards
            .AggregateBy(reward => reward.itemId, 0, (sum, reward) => sum + reward.quantity)
            .ToDictionary();
        if (_fxCurrency.ShowFxCurrenciesReward(sums))
            await World.Delay(FlyInSeconds);
        RefreshShopData();
    }
}
