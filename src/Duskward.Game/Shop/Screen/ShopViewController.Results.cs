using Duskward.Game.App;
using Duskward.Game.Equipment;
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

    /// <summary>Keeps the bag's counts of unseen items in step with the keys that were spent.</summary>
    public void CheckBagNoti(string currencyId, int quantity)
    {
        if (currencyId is ItemIds.SilverKey or ItemIds.GoldKey or ItemIds.SBoxKey)
            _game.LowerNoticeBag(currencyId, quantity);
    }

    void Celebrate(ShopItemData item)
    {
        _sound.PlaySound(AudioList.purchase_success);
        if (item.IsGoldPack())
            _wallet.Credit(ItemIds.Gold, item.customData.amount);
        else if (item.IsGemPack())
            _wallet.Credit(ItemIds.Gem, item.customData.amount);
    }

    async Task OnBuySuccess(PurchasePackData pack, List<ShopItemData> items)
    {
        Celebrate(pack.item);
        switch (pack.shop)
        {
            case ShopType.ShopDaily:
                await ShowRewardPopup(items.Rewards());
                break;
            case ShopType.ShopBox or ShopType.ShopS:
                await ShowBoxRewardPopup(items, pack.item.itemId);
                break;
            case ShopType.ShopGold:
                await ShowGoldFx(items);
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

    Task ShowGoldFx(List<ShopItemData> items) =>
        FlyInThenRefresh(items.FindAll(item => item.itemId == ItemIds.Gold).Rewards());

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
