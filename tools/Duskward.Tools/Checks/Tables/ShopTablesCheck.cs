/*
 * Checks what the shop sells, including the event packs, and then the odds of its boxes. Offers
 * for real money go through ExpectProduct, which looks their id up in the store's price list,
 * while the contents of offers go through the reward rules of the base class. CheckOdds comes last
 * and uses ExpectWhole for rates that must make a whole.
 */
using Duskward.Model.Records;
using Duskward.Server.Events;
using Duskward.Server.Shop;

namespace Duskward.Tools.Checks;

/// <summary>Every offer gives real items, every product of the store has an offer, and the odds add up.</summary>
public sealed class ShopTablesCheck : TableCheck
{
    protected override void Check()
    {
        // The row carries its own price, which must equal the store's. Tables without a price
        // column leave that argument out.
        Table("shop/gems", () => Rows(Tables.ShopSettings.ShopGem, (row, _) => ExpectProduct(row.id, row.price)));
        Table(
            "shop/chapter_packs",
            () => Rows(Tables.ShopSettings.ShopChapter, (row, _) => ExpectProduct(row.id, row.price))
        );
        Table("shop/monthly_cards", () => Rows<MonthlyCardRow>((row, _) => ExpectProduct(row.Id)));
        Table(
            "shop/gold",
            () =>
                Rows(
                    Tables.ShopSettings.ShopGold,
                    (row, _) =>
                    {
                        Expect(row.id.Contains("buy_gold"), "the shop knows a gold offer by \"buy_gold\" in its id");
                        ExpectSprite(row.id);
                    }
                )
        );
        Table(
            "shop/piggy_banks",
            () =>
                Rows<PiggyBankRow>(
                    (row, _) =>
                    {
                        ExpectProduct(row.Id);
                        Expect(row.Lowest < row.Highest, "lowest must be below highest");
                    }
                )
        );
        Table(
            "shop/daily_offers",
            () =>
                Rows<DailyOfferRow>(
                    (row, _) =>
                    {
                        ExpectReward(row.Item, row.Quantity);
                        // Both halves must hold: "is" takes the two currencies as one pattern, so
                        // gold does not excuse an offer that gives gems.
                        Expect(
                            row.Item != ItemIds.Gem && row.Currency is ItemIds.Gem or ItemIds.Gold,
                            "costs gems or gold, and gives no gems: the free offer has that id"
                        );
                    }
                )
        );
        Table(
            "shop/discount_packs",
            () =>
                Rows<DiscountPackRow>(
                    (row, _) =>
                    {
                        // Only a pack without a placement is looked up in the store. One with a
                        // placement still has its rewards and frame checked.
                        if (row.Placement is null)
                            ExpectProduct(row.Id);
                        ExpectRewards(row.Rewards.Rewards());
                        ExpectSprite($"frame_card_{row.Frame}");
                    }
                )
        );
        Table(
            "events/event_packs",
            () =>
                Rows<EventPackRow>(
                    (row, _) =>
                    {
                        // A pack given for a video has no price, so the store need not list it.
                        if (!row.IsForVideo)
                            ExpectProduct(row.Id);
                        ExpectRewards(row.Rewards.Rewards());
                    }
                )
        );
        CheckOdds();
    }

    void CheckOdds()
    {
        Table(
            "shop/small_box_rates",
            () =>
            {
                var smallBox = Tables.ShopSettings.RaritySmallBoxDatas;
                Rows(
                    smallBox,
                    (row, _) =>
                        Expect(row.Rarity <= ItemRarity.good, "a battle's chests give only normal and good items")
                );
                // Stated after Rows, because the sum belongs to the table and not to one row.
                ExpectWhole(smallBox.Sum(row => row.Rate));
            }
        );

        Table(
            "shop/box_contents",
            () =>
                Rows<BoxRow>(
                    (box, _) =>
                    {
                        // A box without a drop list counts as 1 and passes. An empty list sums to
                        // 0 and is reported.
                        ExpectWhole(box.Drops?.Sum(drop => drop.Rate) ?? 1);
                        // Guaranteed rarities are joined to the dropped ones, so a box cannot pass
                        // the limit by either way.
                        Expect(
                            (box.Drops ?? [])
                                .Select(drop => drop.Rarity)
                                .Concat(box.Guarantees.Select(guarantee => guarantee.Rarity))
                                .All(rarity => rarity <= ItemRarity.excellent),
                            "the opening shows no rarity above excellent"
                        );
                    }
                )
        );
    }

    /// <summary>
    /// Sums of fractions are rarely exact: ten rates of 0.1 add up to slightly less than 1. The
    /// margin lets that pass, while 0.999 still fails.
    /// </summary>
    void ExpectWhole(double sum) => Expect(Math.Abs(sum - 1) < 0.0001, "the rates must add up to 1");

    /// <summary>
    /// An id without a price, or with one of 0, fails. If no price is given, the listed one is
    /// compared with itself and any price above 0 will do. If 4.99 is given and the store lists
    /// 5.99, the row is reported.
    /// </summary>
    void ExpectProduct(string id, float? price = null) =>
        Expect(
            Tables.PriceOf(id) is > 0 and var listed && listed == (price ?? listed),
            $"the store does not sell \"{id}\" at this price"
        );
}
