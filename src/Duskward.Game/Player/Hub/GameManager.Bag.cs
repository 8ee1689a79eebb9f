using Duskward.Game.App;

namespace Duskward.Game.Player;

// The marks on what is new in the bag.
public sealed partial class GameManager
{
    /// <summary>The bag as it was last loaded; null until then, when nothing can be told to be new.</summary>
    public BagData? BagData { get; set; }

    // For each tab of the bag, the quantities of ids that were granted and that it did not hold before.
    public Dictionary<string, int> DictTabItem { get; } = [];
    public Dictionary<string, int> DictTabConsume { get; } = [];
    public Dictionary<string, int> DictTabAll { get; } = [];

    /// <summary>Marks those of the rewards just shown that are new to the bag.</summary>
    public void CheckNoticeBag(IReadOnlyDictionary<string, int> dictCurrency) =>
        MarkNewInBag(dictCurrency.ToDictionary()).Forget();

    /// <summary>Takes what was just spent off the marks, so that nothing stays marked as new once it is gone.</summary>
    public void LowerNoticeBag(string itemId, int quantity)
    {
        foreach (var marks in (Dictionary<string, int>[])[DictTabAll, DictTabConsume, DictTabItem])
            if (marks.Remove(itemId, out var marked) && marked > quantity)
                marks[itemId] = marked - quantity;
        _signalBus.Fire(new CheckBagNotiSignal());
    }

    async Task MarkNewInBag(Dictionary<string, int> rewards)
    {
        if (rewards.Keys.Any(id => id is ItemIds.SBoxKey or ItemIds.GoldKey or ItemIds.SilverKey))
        {
            await PlayerService.GetPlayerShop();
            await PlayerService.GetPlayerInventory();
        }
        if (BagData is not { } bag)
            return;

        foreach (var (id, quantity) in rewards)
        {
            if (id.Contains(Constant.ID_DESIGN) || id.Contains(ItemIds.RevivalCoin))
                Mark(DictTabItem, bag.TabItem);
            else if (id.Contains("box_") || id.Contains("key_"))
                Mark(DictTabConsume, bag.TabConsume);
            else
                continue;
            Mark(DictTabAll, bag.TabAll);

            void Mark(Dictionary<string, int> marks, List<BagItem> tab)
            {
                if (!tab.Exists(held => held.ItemId == id))
                    marks.TryAdd(id, quantity);
            }
        }
        _signalBus.Fire(new CheckBagNotiSignal());
    }
}
