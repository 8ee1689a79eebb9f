/*
 * Plays battles through GameDriver to check when level-up cards appear, which cards can be drawn
 * and what a choice does. Tests start from QuietBattle, so no monsters disturb the figures, and
 * grant experience or gear with its helpers. What the player sees is read from the popup through
 * AwaitCards; the rules of the random draw are read from GetListRandomItem, directly or through
 * Offered, which repeats it 200 times. Levels of weapons and supplies count from 0, so level 4 is
 * the fifth.
 */
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using static Duskward.Model.Battle.WeaponCategory;

namespace Duskward.Tests.Game.Battle;

public sealed class LevelUpTests
{
    [Fact]
    public void Several_levels_are_offered_one_after_another_in_one_pause()
    {
        using var game = QuietBattle.Start(null, ("heal_hp_level", 10), ("reroll_skill", 1));
        // Exactly the required experience leaves the hero at level 1: the amount has to be
        // exceeded, which is why GainLevels adds 1.
        game.Do(() => game.Battle.EarnEXP(game.Battle.RequireExp)).Run(2);
        Assert.Equal(1, game.Battle.Level);

        game.Hurt(15).GainLevels(2).AwaitCards();
        game.Tap("Reroll");
        Assert.False(game.CanTap("Reroll"));
        var (time, picks) = (game.Battle.CurrentTime, 0);
        while (game.Battle.CurrentPopup != null)
        {
            var cards = game.AwaitCards();
            Assert.Contains(game.Text("battle_level", 2 + picks++), game.TextsOf(game.Battle.CurrentPopup));
            Assert.Equal(time, game.Battle.CurrentTime);
            // The second card is tapped in the same offer and must give nothing, or the sum of
            // upgrades below would exceed 1 + picks.
            game.Tap(cards[0].Node).Tap(cards[1].Node).Run(.7f);
        }

        var hero = game.Hero;
        Assert.Equal(game.Battle.Level - 1, picks);
        // The starting weapon is held at level 0 and counts as 1, so two picks make 3.
        Assert.Equal(
            1 + picks,
            hero.DictWeaponLevelInGame.Values.Concat(hero.DictSuppliesLevelInGame.Values).Sum(level => level + 1)
        );
        Assert.Equal(hero.MaxHp, hero.Data.Hp);
        Assert.Equal(GameStage.Playing, game.Battle.Stage);
    }

    [Fact]
    public void Offers_follow_the_slots_the_supplies_and_the_drones()
    {
        using var game = QuietBattle.Start();
        Assert.Contains(game.Battle.GetListRandomItem().LsItemUpgrades, item => item.ItemId == "weapon_11");
        Assert.Empty(game.Offered().Intersect(["skill_13", "skill_14", "weapon_16"]));

        // DroneA at 3 has a level to go, so weapon_12 is still offered and the drones cannot
        // evolve yet; Shuriken at 4 is full but lacks EngineRocket.
        var offered = game.Give((Shuriken, 4), (DroneA, 3), (DroneB, 4)).Offered();
        Assert.Contains("weapon_12", offered);
        Assert.Empty(offered.Intersect(["weapon_01", "weapon_01_evo", "weapon_13", "weapon_12_evo"]));

        offered = game.Give((DroneA, 4)).Give((SkillCategory.EngineRocket, 0)).Offered();
        Assert.Superset(new HashSet<string> { "weapon_01_evo", "weapon_12_evo" }, offered);

        game.Do(() => game.Battle.ChooseUpgradeItem((int)DroneEvo, isWeapon: true, isEvo: true));
        Assert.Empty(game.Offered().Intersect(["weapon_12", "weapon_13", "weapon_12_evo"]));
    }

    [Fact]
    public void A_supply_no_longer_names_a_weapon_that_has_evolved()
    {
        using var game = QuietBattle.Start();
        game.Give((Shuriken, 4)).Give((SkillCategory.EngineRocket, 0));
        // The draws are lazy and stop at the first skill_2; First throws if 200 offers bring none.
        IReadOnlyList<string> Named() =>
            Enumerable
                .Range(0, 200)
                .SelectMany(_ => game.Battle.GetListRandomItem().LsItemUpgrades)
                .First(item => item.ItemId == "skill_2")
                .LsWeaponEvo;
        Assert.Equal(["weapon_01", "weapon_02"], Named());

        game.Do(() => game.Battle.ChooseUpgradeItem((int)ShurikenEvo, isWeapon: true, isEvo: true));

        Assert.Equal(["weapon_02"], Named());
    }

    [Fact]
    public void With_nothing_left_to_learn_the_gold_card_pays_once()
    {
        using var game = QuietBattle.Start();
        game.Give([
            .. new[] { ShurikenEvo, BoomerangEvo, RocketEvo, DrillEvo, BrickEvo, SpinEvo }.Select(kind => (kind, 5)),
        ]);
        game.Give([.. Enumerable.Range(1, 6).Select(kind => ((SkillCategory)kind, 4))]);

        var cards = game.GainLevels(1).AwaitCards();
        Assert.Equal(["skill_13", "skill_14"], cards.Select(card => card.Data.ItemId).Order());
        var gold = cards.Find(card => card.Data.IsGold)!.Node;
        // The second tap lands on a card already chosen and must not pay again.
        game.Tap(gold).Tap(gold).Run(1);

        Assert.Equal(game.Hub.GetSkillDataByLevel(SkillCategory.Gold, 1), game.Battle.Gold);
    }

    [Fact]
    public void Levels_stay_owed_while_the_popup_cannot_be_built()
    {
        using var game = QuietBattle.Start().ExpectError("could not be opened");
        game.World.Templates.Register(Tag.POPUP_UPGRADE_SKILL_LEVEL_UP, () => throw new InvalidOperationException());
        game.GainLevels(2).Run(1.5f);
        Assert.Equal(GameStage.Playing, game.Battle.Stage);

        // Puts the working template back in place of the throwing one, after which the owed levels
        // must be offered from level 2 on.
        game.Resolve<Duskward.Game.UI.Kit>().RegisterTemplates();
        game.AwaitCards();

        Assert.Contains(game.Text("battle_level", 2), game.TextsOf(game.Battle.CurrentPopup!));
    }
}
