/*
 * Plays short staged battles to check the hero's steering, his walls, his defence and healing, and
 * how supplies and weapons change his numbers. The tests start a battle, act through the driver
 * with Steer, Give, Hurt or Drop, and compare his data with a value worked out from the same
 * tables. Values that an action will change are read beforehand, since the expected results build
 * on them.
 */
using System.Numerics;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class HeroTests
{
    [Fact]
    public void A_dragged_stick_moves_him_at_one_speed_however_far_it_is_pushed()
    {
        using var game = QuietBattle.Start();
        game.Drag(new(540, 500), new(540, 700));
        Assert.True(game.Hero is { Position.Y: > 0, IsFlipX_Player: true });

        var start = game.Hero.Position;
        game.Steer(new(.5f, 0)).Run(1);
        // Half a push for one second covers a third of Speed, the full pace: with a Speed of 6 he
        // moves 2 units, not 1.
        Assert.Equal(game.Hero.Data.Speed / 3, game.Hero.Position.X - start.X, 2);
        Assert.False(game.Hero.IsFlipX_Player);
    }

    [Theory]
    [InlineData("en", "WASD", "or use WASD or the arrow keys")]
    [InlineData("fr", "ZQSD", "ou utilisez ZQSD ou les flèches")]
    public void The_first_battle_names_the_steering_keys_as_the_keyboard_layout_does(
        string language,
        string keys,
        string told
    )
    {
        // The key names are set before launch, so that they are in place when the tutorial's text
        // is made.
        var options = new DriverOptions
        {
            Language = language,
            BeforeLaunch = game => game.Platform.SteeringKeys = keys,
        };
        using var game = GameDriver.Loaded(Account.New, options);

        Assert.Contains(game.TextsOf("StartTutorial"), text => text.Contains(told));
    }

    /// <summary>
    /// He starts 2 units inside the wall and is steered at it for two seconds. He must end within
    /// the last unit before it, so stopping too early fails as well as passing through.
    /// </summary>
    [Theory]
    [InlineData(3, ArenaLayout.RoadHalfWidth)]
    [InlineData(4, ArenaLayout.SquareHalfSide)]
    public void The_walls_hold_him(int chapter, float wall)
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(3), chapter);
        game.Hub.NoDmg = true;
        game.Hero.Node.Position = new Vector2(wall - 2, 0);

        game.Steer(Vector2.UnitX).Run(2);

        Assert.InRange(game.Hero.Position.X, wall - 1, wall);
    }

    [Fact]
    public void Armour_equipment_and_the_shield_all_lessen_a_hit_and_meat_gains_from_its_perks()
    {
        using var game = QuietBattle.Start(null, ("reduce_damage", 20), ("restoration_base", 5), ("restoration", 10));
        var hero = game.Give((SkillCategory.Armor, 0)).Hero;
        hero.Data.Armor = 3;

        // A hit smaller than the reductions costs nothing, and does not heal either.
        game.Hurt(2);
        Assert.Equal(hero.MaxHp, hero.Data.Hp);
        game.Hurt(100);
        // The reductions are subtracted one after another, not multiplied: with an ArmorBoot of
        // 10, a hit of 100 costs 100 - 3 - 20 - 10 = 67.
        Assert.Equal(100 - 3 - 20 - hero.BootData.ArmorBoot, hero.MaxHp - hero.Data.Hp, 2);

        // Starting from 1 leaves room for the whole gain. With a MaxHp of 200, meat brings him to
        // 1 + 5 + 80 = 86.
        hero.Data.Hp = 1;
        game.Drop(ItemPref.Meat).Run(2);
        Assert.Equal(1 + 5 + hero.MaxHp * .4f, hero.Data.Hp, 2);
    }

    [Fact]
    public void Supplies_set_their_boost_to_the_level_and_more_health_is_also_a_heal()
    {
        using var game = QuietBattle.Start();
        var hero = game.Hurt(30).Hero;
        var (speed, max) = (hero.Data.Speed, hero.MaxHp);

        game.Give((SkillCategory.SportShoe, 7), (SkillCategory.TutorialBook, 1));

        // Levels count from 0, so a request for 7 stops at 4, the fifth and last.
        Assert.Equal(4, hero.DictSuppliesLevelInGame[SkillCategory.SportShoe]);
        Assert.Equal(speed.RaisedBy(game.Hub.GetSkillDataByLevel(SkillCategory.SportShoe, 4)), hero.Data.Speed, 3);
        Assert.Equal(max.RaisedBy(game.Hub.GetSkillDataByLevel(SkillCategory.TutorialBook, 1)), hero.MaxHp, 3);
        // The 30 lost points stay lost while the maximum grows: 70 of 100 becomes 80 of 110.
        Assert.Equal(hero.MaxHp - 30, hero.Data.Hp, 3);
    }

    /// <summary>
    /// The added row shares its id with the shoe but raises armour and names another weapon. Two
    /// picks reach level index 1, so the second column counts: 14 from this row, beside 20 for
    /// movement.
    /// </summary>
    [Fact]
    public void A_supply_of_two_rows_raises_both_their_stats_and_unlocks_both_their_weapons_a_level_a_pick()
    {
        const string SecondShoeRow = """
            {"id": "skill_1", "type": "PlayerDefence", "level_1": 7, "level_2": 14, "level_3": 21, "level_4": 28, "level_5": 35, "evo_weapon_1": "weapon_16"}
            """;
        // The row goes in before the table's closing bracket, and the battle is staged only
        // afterwards, so that it loads the edited table.
        using var content = TempFolder
            .ShippedContent()
            .Edit("tables/battle/supplies.json", table => table.Replace("\n]", $",\n  {SecondShoeRow}\n]"));
        using var stage = new StagedBattle(options: new() { Content = content.Path });
        var hero = stage.Hero;

        stage
            .Game.Do(() => hero.CreateSkill(SkillCategory.SportShoe))
            .Do(() => hero.CreateSkill(SkillCategory.SportShoe));

        Assert.Equal(1, hero.DictSuppliesLevelInGame[SkillCategory.SportShoe]);
        Assert.Equal((20, 14), (hero.BootData.MovementSpeedBoot, hero.BootData.ArmorBoot));
        Assert.Equal(SkillCategory.SportShoe, hero.DictWPEvoPlayer[WeaponCategory.Katana]);
    }

    [Fact]
    public void Damage_compounds_through_the_levels_and_the_evolution_inherits_it_and_the_statistics()
    {
        using var game = QuietBattle.Start();
        var (hero, battle) = (game.Hero, game.Battle);
        // Each level multiplies the damage so far: 10 with rows of 1, 1.2 and 1.5 gives 18.
        var expected = hero.GetWeaponDataInList(WeaponCategory.Shuriken)!
            .LsLevelWeapon.Aggregate(hero.Data.AtkDmg, (damage, row) => damage * row.Damage);
        battle.DictDmg.Clear();
        battle.AddDmg(WeaponCategory.Shuriken, 30);

        game.Give((WeaponCategory.ShurikenEvo, 5));
        battle.AddDmg(WeaponCategory.ShurikenEvo, 5);
        // Damage booked for the old weapon after it evolved counts for the evolution: 30 + 5 + 1 =
        // 36, in a single entry.
        battle.AddDmg(WeaponCategory.Shuriken, 1);

        Assert.Equal(expected, Assert.Single(hero.DictWPInGame).Value.DataLevelWeapon.Damage, 2);
        Assert.Equal(new(WeaponCategory.ShurikenEvo, 36), Assert.Single(battle.DictDmg));
    }
}
