/*
 * Plays the ways an account changes its gear: wearing, levelling, fusing, downgrading, merging,
 * climbing the evolve ladders and opening choice boxes. Each test builds an account with just the
 * items and balances its case needs, sends requests through the client, and reads the inventory
 * back to check the outcome. Costs and refunds are taken from the backend's tables, chiefly
 * PaidFor, which gives the gold and designs sunk into an item by a given level. Refused marks
 * requests that must be turned down.
 */
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

public sealed class EquipmentTests : IDisposable
{
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_item_is_worn_in_its_own_slot_in_place_of_the_one_before()
    {
        var client = _backend.SignIn(Account.New.Wearing("belt_01").WithItem("belt_02"));
        var belt = client.Items("belt_02")[0].internalId;

        client.Refused(ApiPaths.API_EQUIP_ENDPOINT, new { weapon = belt });
        // The local's name becomes the request's member name and so selects the slot. Renaming the
        // variable would change the request.
        client.Post(ApiPaths.API_EQUIP_ENDPOINT, new { belt });
        Assert.Equal(belt, Assert.Single(client.Inventory.equip).internalId);
        client.Post(ApiPaths.API_EQUIP_ENDPOINT, new { belt = "" });
        Assert.Empty(client.Inventory.equip);
    }

    [Fact]
    public void Levelling_buys_what_is_affordable_up_to_the_cap_and_levelling_down_returns_all_of_it()
    {
        // The account gets exactly the designs that level 8 costs and far more gold than needed,
        // so designs are what stops the belt at 8. The shoes get 5000 designs, so that their
        // rarity's level cap stops them.
        var (gold, designs) = _backend.Tables.Equipment.PaidFor(8);
        var client = _backend.SignIn(
            Account
                .New.WithItem("belt_01")
                .WithItem("shoes_01")
                .WithGold(1_000_000)
                .WithBalance("frag_design_belt", designs)
                .WithBalance("frag_design_shoes", 5000)
        );
        var (belt, shoes) = (client.Items("belt_01")[0].internalId, client.Items("shoes_01")[0].internalId);

        client.Post(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = belt, max_level = false });
        Assert.Equal(2, client.Items("belt_01")[0].data.level);
        client.Post(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = belt, max_level = true });
        Assert.Equal((8, 1_000_000 - gold), (client.Items("belt_01")[0].data.level, client.Gold));
        // With the designs spent, a request for the maximum cannot buy even one level and is
        // refused, not accepted as a change of nothing.
        client.Refused(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = belt, max_level = true });

        client.Post(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, new { _id = belt });
        // The refund covers the single level and the bulk purchase alike, which brings both
        // balances back to their starting values.
        Assert.Equal((1_000_000, designs), (client.Gold, client.Items("frag_design_belt")[0].quantity));
        client.Refused(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, new { _id = belt });

        client.Post(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = shoes, max_level = true });
        Assert.Equal(_backend.Tables.Equipment.MaxLevel(ItemRarity.normal), client.Items("shoes_01")[0].data.level);
        client.Refused(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, new { _id = shoes });
    }

    [Fact]
    public void Fusion_takes_only_the_right_materials_and_refunds_their_levels()
    {
        var client = _backend.SignIn(
            Account
                .New.WithItem("belt_01", level: 3)
                .Wearing("belt_01", level: 5)
                .WithItem("belt_01")
                .WithItem("belt_02")
                .WithItem("belt_01", ItemRarity.good)
        );
        // The places below rely on the inventory listing items in the order they were added, the
        // worn one included: 0 is the base at level 3, 1 the worn belt at level 5, 2 a plain copy,
        // 3 another belt, 4 a copy of higher rarity.
        var ids = client.Inventory.inventory.ConvertAll(item => item.internalId);
        // In turn: nothing, too few, one copy used twice, the base as its own material, a
        // different item, a different rarity, and one too many. Two other copies of the same item
        // and rarity are left as the valid choice.
        int[][] wrong =
        [
            [],
            [1],
            [1, 1],
            [0, 1],
            [1, 3],
            [1, 4],
            [1, 2, 3],
        ];
        Assert.All(
            wrong,
            places =>
                client.Refused(
                    ApiPaths.API_FUSION_ENDPOINT,
                    new { _id = ids[0], item_require = places.Select(place => ids[place]) }
                )
        );

        var fused = client.Post<FusionResponse>(
            ApiPaths.API_FUSION_ENDPOINT,
            new { _id = ids[0], item_require = ids[1..3] }
        );

        Assert.Equal(
            (ids[0], ItemRarity.good, 3),
            (fused.item.internalId, fused.item.data.rarity, fused.item.data.level)
        );
        // The base keeps its id and its level 3, so the refund is for the level 5 belt alone; the
        // plain copy had nothing paid into it. That belt was the worn one, so nothing is worn
        // afterwards.
        Assert.Equal(_backend.Tables.Equipment.PaidFor(5), (client.Gold, fused.refund["frag_design_belt"]));
        Assert.Empty(client.Inventory.equip);
    }

    [Fact]
    public void A_downgrade_returns_the_materials_that_fuse_the_item_back_up()
    {
        var client = _backend.SignIn(Account.New.Wearing("weapon_s", ItemRarity.excellent_2, level: 4));
        var _id = client.Inventory.equip[0].internalId;

        var reply = client.Post<DowngradeItemResponse>(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, new { _id });

        Assert.Equal(_backend.Tables.Equipment.PaidFor(4), (reply.currency["GL"], reply.design["frag_design_weapon"]));
        Assert.True(
            client.Inventory.equip[0].data is { rarity: ItemRarity.excellent, level: 1, rank: "s", canDowngrade: false }
        );
        client.Refused(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, new { _id });
        var stack = Assert.Single(client.Items("material_weapon")).internalId;
        // Two fusions lead from excellent back to excellent_2. Materials share one stack, so its
        // id is repeated once per unit, and the number is read again in each round because the
        // item's rarity has changed. The stack must end up empty: the downgrade gave exactly what
        // the way back costs.
        for (var step = 0; step < 2; step++)
            client.Post(
                ApiPaths.API_FUSION_ENDPOINT,
                new
                {
                    _id,
                    item_require = Enumerable.Repeat(stack, client.Inventory.equip[0].data.fusionInfo!.quantityRequire),
                }
            );
        Assert.Equal(ItemRarity.excellent_2, client.Inventory.equip[0].data.rarity);
        Assert.Empty(client.Items("material_weapon"));
    }

    [Fact]
    public void Merge_all_builds_on_the_worn_item_and_leaves_excellent_ones_alone()
    {
        var client = _backend.SignIn(
            Account
                .New.WithItem("belt_01", level: 2, count: 8)
                .Wearing("belt_01")
                .WithItem("shoes_01", ItemRarity.excellent, count: 3)
        );
        var worn = client.Inventory.equip[0].internalId;

        // Nine belts, eight loose and one worn, fuse three to one twice: 9 normal, 3 good, 1
        // better. One entry is therefore expected, with the worn belt's id.
        var merged = Assert.Single(client.Post<FusionAllResponse>(ApiPaths.API_FUSION_ALL_ENDPOINT).items);

        Assert.Equal((worn, ItemRarity.better), (merged.internalId, merged.data.rarity));
        Assert.Equal((1, 3), (client.Items("belt_01").Count, client.Items("shoes_01").Count));
        // The eight loose belts were at level 2 and are used up, so each is refunded. The worn
        // belt was at level 1 and survives.
        Assert.Equal(8 * _backend.Tables.Equipment.PaidFor(2).Gold, client.Gold);
        client.Refused(ApiPaths.API_FUSION_ALL_ENDPOINT);
    }

    [Fact]
    public void The_ladders_ask_for_the_level_and_the_price()
    {
        var ladders = _backend.Tables.EvolveSettings;
        var (boost, evolve) = (new { evolve_type = "boost_skills" }, new { evolve_type = "evolve_skills" });
        // Each account has what the other lacks: rich has gold but stays at a new account's level,
        // poor has level 30 but no gold and DNA for a single evolve step. After the steps they can
        // take, both ladders must refuse both of them.
        var rich = _backend.SignIn(Account.New.WithGold(50_000).WithBalance("DNA", 9), "rich");
        var poor = _backend.SignIn(Account.New.WithLevel(30).WithBalance("DNA", ladders.EvolveData[0].dna), "poor");

        for (var i = 0; i < 3; i++)
            rich.Post(ApiPaths.API_EVOLVE_ENDPOINT, boost);
        poor.Post(ApiPaths.API_EVOLVE_ENDPOINT, evolve);

        Assert.Equal(
            (ladders.BoostData[2].id, 50_000 - ladders.BoostData.Take(3).Sum(row => row.gold)),
            (rich.Player.evolve.boostSkill, rich.Gold)
        );
        Assert.Equal(ladders.EvolveData[0].id, poor.Player.evolve.evolveSkill);
        foreach (var client in new[] { rich, poor })
            Assert.All([boost, evolve], body => client.Refused(ApiPaths.API_EVOLVE_ENDPOINT, body));
    }

    [Fact]
    public void A_choice_box_gives_one_item_of_its_own_list_for_each_box()
    {
        var client = _backend.SignIn(Account.New.WithBalance("box_choose_s_excellent", 2));
        Assert.True(
            client.Get<BagData>(ApiPaths.API_GET_BAG).TabConsume
                is [
                    { ItemClass: ItemClass.box, CustomDataBag: { Rank: "s", rarity: ItemRarity.excellent } },
                    { ItemClass: ItemClass.currency },
                ]
        );
        // Refused are an empty choice, a zero count, three items for two boxes, and an item
        // outside the box's list. The last choice adds up to the right number, 3 - 1 = 2, so the
        // negative count itself has to be caught.
        Assert.All(
            [
                Choice(),
                Choice(("belt_s", 0)),
                Choice(("belt_s", 3)),
                Choice(("belt_01", 1)),
                Choice(("belt_s", 3), ("shoes_s", -1)),
            ],
            body => client.Refused(ApiPaths.API_OPEN_BOX_IN_BAG, body)
        );

        var granted = client
            .Post<OpenSpecialBoxResponse>(ApiPaths.API_OPEN_BOX_IN_BAG, Choice(("shoes_s", 0), ("belt_s", 2)))
            .reward;

        Assert.Equal(["belt_s", "belt_s"], granted.Select(item => item.itemId));
        Assert.Equal("key_silver", Assert.Single(client.Get<BagData>(ApiPaths.API_GET_BAG).TabAll).ItemId);

        static object Choice(params (string Id, int Count)[] items) =>
            new
            {
                box_id = "box_choose_s_excellent",
                items = items.Select(item => new { item_id = item.Id, quantity = item.Count }),
            };
    }
}
