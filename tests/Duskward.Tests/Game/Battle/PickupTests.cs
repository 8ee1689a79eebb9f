/*
 * Checks how dropped items reach the hero and what they pay: the limit on pickups in flight, the
 * reach of the hero, the magnet and the lucky chest. Items are dropped at offsets from the hero in
 * a QuietBattle, the clock is run on, and the battle's counters are compared with the game's own
 * tables rather than with fixed amounts.
 */
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Model.Battle;

namespace Duskward.Tests.Game.Battle;

public sealed class PickupTests
{
    [Fact]
    public void Flights_give_their_place_back_however_they_end()
    {
        using var game = QuietBattle.Start();
        var battle = game.Battle;
        battle.Quality = GraphicSetting.Low;
        // Read after the quality is set, since the limit must be the one for Low.
        var cap = battle.Limits.Flights;
        for (var i = 0; i < cap + 2; i++)
            game.Drop(ItemPref.Gold, .5f);

        game.Run(.2f);
        // Drops beyond the limit are paid at once instead of flying: with a limit of 10, 12 drops
        // give 10 in flight and 2 paid.
        Assert.Equal((cap, 2 * battle.Gold_1), (battle.NumberItemPickup, battle.Gold));

        game.Do(() => battle.MagnetExp(.5f)).Run(2.5f);
        Assert.Equal((0, (cap + 2) * battle.Gold_1), (battle.NumberItemPickup, battle.Gold));
    }

    [Fact]
    public void Gold_comes_to_a_hero_without_boosts_from_as_far_as_the_hero_table_says()
    {
        using var game = QuietBattle.Start();
        var reach = game.Hub.GameSettings.Hero.MagenetDistance;
        Assert.Equal((0, reach), (game.Hero.BootData.MagnetBoot, game.Hero.MagenetDistanceCaculated));

        // One coin lies just inside the reach, the other 0.2 beyond it on the opposite side, so
        // payment for exactly one coin proves the boundary.
        game.Drop(ItemPref.Gold, reach - .1f).Drop(ItemPref.Gold, -reach - .2f).Run(3);

        Assert.Equal(game.Battle.Gold_1, game.Battle.Gold);
    }

    [Fact]
    public void Gems_switched_off_for_distance_keep_their_experience_for_the_magnet()
    {
        const int Far = 3100;
        using var game = QuietBattle.Start();
        var battle = game.Battle;
        var place = game.Hero.Position + new System.Numerics.Vector2(80, 0);
        game.Do(() =>
                battle.DropItemWithList([.. Enumerable.Repeat(new DropItem(ItemPref.SmallExp, 1), Far)], place, 5)
            )
            .Run(1.1f);
        Assert.Equal(0, battle.exp);

        game.Drop(ItemPref.SmallExp, 5)
            .Drop(ItemPref.Gold, 5)
            .Drop(ItemPref.Magnet)
            .RunUntil(() => battle.CurrentPopup != null);
        // Resumes without choosing a card, so that the remaining gems can fly in while further
        // levels are gained.
        game.Do(() => battle.LevelStage(GameStage.UnPause)).Run(3);

        // CurrentExp holds what is left after the levels already paid for, so their costs are
        // added back. The total must be 3101 gems of 10 each, 31010.
        var spent = Enumerable.Range(1, battle.Level - 1).Sum(game.Hub.GameSettings.ExpData.GetExp);
        Assert.Equal((Far + 1) * 10, spent + battle.CurrentExp);
        Assert.IsType<Gold>(Assert.Single(game.FindAll<Pickup>()));
    }

    [Theory]
    [InlineData(1, "SpinOne")]
    [InlineData(3, "SpinThree")]
    [InlineData(5, "SpinFive")]
    public void A_lucky_chest_gives_its_upgrades_at_once_and_its_gold_once(int quantity, string button)
    {
        using var game = QuietBattle.Start();
        foreach (var row in game.Hub.OpenBoxDataConfig.OpenBoxDatas)
            row.Quantity = quantity;
        game.Give((WeaponCategory.Shuriken, 4)).Give((SkillCategory.EngineRocket, 1));

        game.Drop(ItemPref.SpecialChest).RunUntil(game.Shows<OpenBoxInGamePopup>).Run(1);
        var draw = game.Find<OpenBoxInGamePopup>().Draw!;
        Assert.Equal(draw.Rewards.Select(reward => reward.ItemId), draw.Winners.Select(cell => draw.Ring[cell].ItemId));
        Assert.Equal(WeaponCategory.ShurikenEvo, Assert.Single(game.Hero.DictWPInGame).Key);
        // One reward is the evolution and the others raise EngineRocket from 1 up to 4: quantity 1
        // leaves 1, quantity 3 gives 3, and quantity 5 gives 4 with one reward over, which is
        // gold.
        Assert.Equal(Math.Min(quantity, 4), game.Hero.DictSuppliesLevelInGame[SkillCategory.EngineRocket]);
        // Five winners run backwards round the ring and wrap: from cell 1 they are 1, 0, RingSize
        // - 1, RingSize - 2 and RingSize - 3.
        if (quantity == 5)
            Assert.Equal(
                Enumerable
                    .Range(0, 5)
                    .Select(back => (draw.Winners[0] - back + LuckyChest.RingSize) % LuckyChest.RingSize),
                draw.Winners
            );

        game.Tap(button).Run(1.2f);
        if (quantity == 3)
            game.Tap("Skip");
        game.RunUntil(() => game.CanTap("Continue")).Run(1).Tap("Continue");
        // Continue is called again before the popup has had time to go, and the gold must still be
        // paid once.
        game.Do(game.Find<OpenBoxInGamePopup>().OnClickContinue).Run(.5f);

        var goldCells = quantity == 5 ? 1 : 0;
        Assert.Equal(draw.Gold + goldCells * game.Hub.GetSkillDataByLevel(SkillCategory.Gold, 1), game.Battle.Gold);
        Assert.Equal(GameStage.Playing, game.Battle.Stage);
    }
}
