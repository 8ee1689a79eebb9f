using Duskward.Model.Records;

namespace Duskward.Tools.Checks;

/// <summary>Every offer gives real items, every product of the store has an offer, and the odds add up.</summary>
public sealed class ShopTablesCheck : TableCheck
{
    protected override void Check()
    {
        var shop = Tables.ShopSettings;
        Rows("shop/gems", shop.ShopGem, (row, _) => ExpectProduct(row.id, row.price));
        Rows("shop/chapter_packs", shop.ShopChapter, (row, _) => ExpectProduct(row.id, row.price));
        Rows("shop/monthly_cards", Tables.MonthlyCards, (row, _) => ExpectProduct(row.Id));
        Rows(
            "shop/gold",
            shop.ShopGold,
            (row, _) =>
            {
                Expect(row.id.Contains("buy_gold"), "the shop knows a gold offer by \"buy_gold\" in its id");
                ExpectSprite(row.id);
            }
        );
        Rows(
            "shop/piggy_banks",
            Tables.PiggyBanks,
            (row, _) =>
            {
                ExpectProduct(row.Id);
                Expect(row.Lowest < row.Highest, "lowest must be below highest");
            }
        );
        Rows(
            "shop/daily_offers",
            Tables.DailyOffers,
            (row, _) =>
            {
                ExpectReward(row.Item, row.Quantity);
                Expect(
                    row.Item != ItemIds.Gem && row.Currency is ItemIds.Gem or ItemIds.Gold,
                    "costs gems or gold, and gives no gems: the free offer has that id"
                );
            }
        );
        Rows(
            "shop/discount_packs",
            Tables.DiscountPacks,
            (row, _) =>
            {
                if (row.Placement is null)
                    ExpectProduct(row.Id);
                ExpectRewards(row.Rewards.Rewards());
                ExpectSprite($"frame_card_{row.Frame}");
            }
        );
        Rows(
            "events/event_packs",
            Tables.EventPacks,
            (row, _) =>
            {
                if (!row.IsForVideo)
                    ExpectProduct(row.Id);
                ExpectRewards(row.Rewards.Rewards());
            }
        );
        CheckOdds();
    }

    void CheckOdds()
    {
        var smallBox = Tables.ShopSettings.RaritySmallBoxDatas;
        Rows(
            "shop/small_box_rates",
            smallBox,
            (row, _) => Expect(row.Rarity <= ItemRarity.good, "a battle's chests give only normal and good items")
        );
        ExpectWhole(smallBox.Sum(row => row.Rate));

        Rows(
            "shop/box_contents",
            Tables.Boxes,
            (box, _) =>
            {
                ExpectWhole(box.Drops?.Sum(drop => drop.Rate) ?? 1);
                Expect(
                    (box.Drops ?? [])
                        .Select(drop => drop.Rarity)
                        .Concat(box.Guarantees.Select(guarantee => guarantee.Rarity))
                        .All(rarity => rarity <= ItemRarity.excellent),
                    "the opening shows no rarity above excellent"
                );
            }
        );
    }

    void ExpectWhole(double sum) => Expect(Math.Abs(sum - 1) < 0.0001, "the rates must add up to 1");

    void ExpectProduct(string id, float? price = null) =>
        Expect(
            Tables.PriceOf(id) is > 0 and var listed && listed == (price ?? listed),
            $"the store does not sell \"{id}\" at this price"
        );
}
