/*
 * Plays short staged battles and checks what the weapons do in them: how often they fire, where
 * their bullets head, whom they hurt, and what boosts, pauses and level-ups change. A test
 * typically arms a weapon, tunes the level row that arming gives back, runs the game for a chosen
 * time and then reads bullets, nodes or lost hit points. Run lengths are therefore tied to the
 * Delay and EffectTime of the row, and changing one can call for changing the other. Post, Lost
 * and Headings turn placing, damage and rotation into plain values to compare.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Physics;
using Duskward.Engine.Rendering;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Game.Weapons;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Weapons;

public sealed class WeaponRulesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so boosts and armed weapons do
    /// not carry over from one case to the next.
    /// </summary>
    readonly StagedBattle _stage = new();

    GameDriver Game => _stage.Game;
    PlayerBootData Boosts => _stage.Hero.BootData;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_delay_boost_shortens_only_the_common_cycle_and_flasks_come_twice_as_often()
    {
        Boosts.DelayBoot = 50;

        // A boost of 50 halves the cycle to 0.5 s, so 5 s hold 10 shurikens, while the katana
        // keeps its 1 s and gives 5. Flasks come each 0.25 s, which makes 20. The ranges leave
        // room for a launch at the edge of the window.
        Assert.InRange(Launches<ShurikenBullet>(WeaponCategory.Shuriken), 10, 11);
        Assert.InRange(Launches<KatanaBullet>(WeaponCategory.Katana), 5, 6);
        Assert.InRange(Launches<MolotovBullet>(WeaponCategory.Molotov), 19, 21);

        // In five seconds, with one shot in a cycle of one second.
        int Launches<T>(WeaponCategory kind)
            where T : HeroBullet
        {
            _stage.Clear();
            var row = _stage.Arm(kind).DataLevelWeapon;
            (row.Delay, row.Amount, row.EffectTime, row.Speed) = (1, 1, .05f, .05f);
            var (launches, wasFlying) = (0, false);
            for (var tick = 0; tick < 5 * 60; tick++)
            {
                var isFlying = Game.Tick().Shows<T>();
                // Counts the ticks on which a bullet appears after a tick without one. That needs
                // a gap between shots, which the EffectTime of .05 gives: about 3 ticks of flight
                // in a cycle of at least 15.
                launches += isFlying && !wasFlying ? 1 : 0;
                wasFlying = isFlying;
            }
            return launches;
        }
    }

    [Fact]
    public void A_star_hurts_one_monster_and_takes_its_boosts_once_however_often_it_is_reused()
    {
        (Boosts.BulletSpeedBoot, Boosts.ScaleBoot) = (50, 20);
        // Both stand on one line from the hero, so a star that went through the near monster would
        // also hurt the one behind.
        var (near, behind) = (Post(3, 0), Post(4, 0));
        Game.Run(.1f);
        var row = _stage.Arm(WeaponCategory.Shuriken).DataLevelWeapon;

        Game.Run(2 * row.Delay + .08f);

        var star = Game.Find<ShurikenBullet>();
        // Boosts are percentages: 50 gives 1.5 times the speed and 20 gives 1.2 times the scale.
        // Applied again on reuse, they would compound to 2.25 and 1.44.
        Assert.Equal(row.Speed * 1.5f, star.Speed, .01f);
        Assert.Equal(1.2f, star.Node.LocalScale.X, .001f);
        Assert.Equal(2 * row.Damage, Lost(near), .2f);
        Assert.Equal(0, Lost(behind));
    }

    [Fact]
    public void Hand_weapons_follow_the_way_the_hero_last_walked()
    {
        // Stopping before the weapons are armed leaves only the remembered direction to aim by,
        // which is up, or 90 degrees.
        Game.Steer(Vector2.UnitY).Run(.1f).Steer(Vector2.Zero);
        var gun = _stage.Arm(WeaponCategory.ShotGun).DataLevelWeapon;
        (gun.Amount, gun.Other) = (4, 10);
        _stage.Arm(WeaponCategory.Katana, level: 2);

        Game.Run(.3f);

        // Four bullets 10 degrees apart start two steps below the heading, at 90 - 2 * 10 = 70, so
        // the fan has one more bullet below 90 than above it.
        Assert.Equal([70, 80, 90, 100], Headings<ShotGunBullet>());
        Assert.Equal([90, 270], Headings<KatanaBullet>());
    }

    [Fact]
    public void Every_fifth_throw_of_the_twin_blades_goes_all_round()
    {
        var row = _stage.Arm(WeaponCategory.KatanaS).DataLevelWeapon;
        row.EffectTime = 1;

        // Headings runs the game on, so the order of these two checks matters: the first ends .8 s
        // after the fourth throw, the second one delay later, after the fifth. The EffectTime of 1
        // keeps the blades out at both moments.
        Assert.Equal([270], Headings<KatanaS_Bullet>(after: 3 * row.Delay + .8f));
        Assert.Equal([0, 90, 180, 270], Headings<KatanaS_Bullet>(after: row.Delay));
    }

    [Fact]
    public void An_evolved_rocket_pierces_two_monsters_and_explodes_on_the_third()
    {
        MonsterBehavior[] line = [Post(0, 2), Post(0, 4), Post(0, 6), Post(0, 9)];
        Game.Run(.1f);
        var row = _stage.Arm(WeaponCategory.RocketEvo).DataLevelWeapon;
        (row.Amount, row.Other, row.EffectTime) = (1, .6f, 2);

        Game.Run(1.2f);

        // The third monster loses two shares, one to the hit and one to the explosion. The second,
        // 2 units before it, and the fourth, 3 units beyond it, take nothing from the blast.
        Assert.Equal([1, 1, 2, 0], line.Select(monster => MathF.Round(Lost(monster) / row.Damage)));
    }

    [Fact]
    public void The_ward_and_the_blades_hurt_a_monster_that_stays_twice_a_second()
    {
        var ward = _stage.Arm(WeaponCategory.ForceFieldDevice).DataLevelWeapon;
        var inside = Post(1, 0);
        Game.Run(3);
        // One hit each half second makes 6 in 3 s, or 7 with one at the very start.
        Assert.InRange(MathF.Round(Lost(inside) / ward.Damage), 6, 7);

        _stage.Clear();
        var ring = _stage.Arm(WeaponCategory.Spin).DataLevelWeapon;
        // A ring that does not turn stays in touch with the monster, so the hits follow the
        // half-second interval alone: at about 0, .5, 1 and 1.5 s, four within 1.8 s.
        ring.Speed = 0;
        var against = Post(ring.Other, 0);
        Game.Run(1.8f);
        Assert.Equal(4, Lost(against) / ring.Damage, .2f);
    }

    [Fact]
    public void Fire_burns_poison_away()
    {
        _stage.Arm(WeaponCategory.Molotov);
        // The pool has to lie where the flames are, so the game first runs until they exist.
        var fire = Game.RunUntil(Game.Shows<MolotovAnimation>).Find<MolotovAnimation>();
        var pool = new Node { Tag = Tag.Poison, LocalPosition = fire.Node.Position }.Having(
            new CircleCollider(.5f) { Layer = Layer.MonsterShot, IsTrigger = true }
        );

        Game.Do(() => pool.SetParent(Game.World.Root)).Run(1);

        Assert.False(pool.ActiveSelf);
    }

    [Fact]
    public void Bouncers_stay_on_the_screen_at_their_speed_and_return_to_the_hero_when_a_boss_fight_resumes()
    {
        // The order must match that of the bouncers below, as Zip pairs each with its row by
        // position.
        WeaponCategory[] kinds = [WeaponCategory.Durian, WeaponCategory.Ball, WeaponCategory.Drill];
        var rows = Array.ConvertAll(kinds, kind => _stage.Arm(kind).DataLevelWeapon);
        Game.Steer(new Vector2(1, .4f)).Tick();
        // Both times far outlast the run of about eleven seconds, so the same three bouncers can
        // be followed to the end.
        foreach (var row in rows)
            (row.Delay, row.EffectTime) = (100, 100);
        Node[] bouncers = [Game.Find<Durian>(), Game.Find<BallBullet>(), Game.Find<DrillBullet>()];

        for (var second = 0; second < 10; second++)
        {
            // The stick stays pushed, so the hero walks on during the ten seconds. The view is
            // read afresh after each of them and widened by 1 as a margin.
            var view = Game.Run(1).World.Service<WorldPass>().Camera!.View.Grow(1);
            Assert.All(
                bouncers,
                bouncer => Assert.True(view.Contains(bouncer.Position), $"{bouncer} left the screen.")
            );
            Assert.All(
                bouncers.Zip(rows),
                pair => Assert.Equal(pair.Second.Speed, pair.First.Get<Body>()!.Velocity.Length(), .01f)
            );
        }

        Game.Do(() => _stage.Battle.LevelStage(GameStage.FightBoss)).Run(.5f).Tap("Pause").Run(.5f);
        Game.Do(() => _stage.Battle.LevelStage(GameStage.UnPause));
        // Read without another Run after UnPause, before the bouncers can travel away from the
        // hero again.
        Assert.All(bouncers, bouncer => Assert.True(Vector2.Distance(bouncer.Position, _stage.Hero.Position) < .01f));
    }

    [Fact]
    public void A_spiral_stands_still_during_a_pause()
    {
        _stage.Arm(WeaponCategory.BoomerangEvo);
        var blade = Game.Run(1).Do(() => _stage.Battle.LevelStage(GameStage.Pause)).Find<BoomerangBulletEvo>().Node;
        var place = blade.Position;

        Game.Run(.4f);

        Assert.Equal(place, blade.Position);
    }

    [Theory]
    [InlineData(WeaponCategory.Ball)]
    [InlineData(WeaponCategory.Spin)]
    public void A_bullet_recalled_while_shrinking_lives_its_full_time_when_reused(WeaponCategory kind)
    {
        var weapon = _stage.Arm(kind);
        (weapon.DataLevelWeapon.Amount, weapon.DataLevelWeapon.EffectTime) = (1, 1);
        var bullet = Game.Run(1.1f).Find<HeroBullet>();
        // Makes sure that 1.1 s, just past the EffectTime of 1, really caught the bullet after its
        // active time, as the recall below needs.
        Assert.False(bullet.IsInit);

        Game.Do(() => bullet.SetActive(false)).Do(weapon.Fire).Run(.8f);

        // Only .8 s of the new life of 1 s have passed. An end or a shrinking left over from the
        // first life would show here as a dead bullet or a scale other than one.
        Assert.True(bullet.IsLive);
        Assert.Equal(Vector2.One, bullet.Node.GetInChildren<Swell>()!.Node.LocalScale);
    }

    [Theory]
    [InlineData(WeaponCategory.Durian)]
    [InlineData(WeaponCategory.ForceFieldDevice)]
    public void A_level_up_keeps_the_size_boost(WeaponCategory kind)
    {
        _stage.Arm(kind);
        Game.Do(() => _stage.Hero.CreateSkill(SkillCategory.FuelHE)).Tick();

        var weapon = _stage.Arm(kind, level: 2);

        // Without a boost above zero, the next check would also pass for a weapon that had lost
        // its boost.
        Assert.True(Boosts.ScaleBoot > 0);
        Assert.Equal(weapon.DataLevelWeapon.Other.RaisedBy(Boosts.ScaleBoot), weapon.Node.LocalScale.X, .001f);
    }

    [Fact]
    public void A_target_that_cannot_be_pushed_is_hit_without_an_error()
    {
        // Has the tag, layer and collider of a monster, but no MonsterBehavior and so no Knockback
        // for the hit to use.
        var head = new Node { Tag = Tag.Monster, LocalPosition = _stage.Hero.Position + Vector2.UnitY }.Having(
            new CircleCollider(.5f) { Layer = Layer.Monster, IsTrigger = true }
        );
        Game.Do(() => head.SetParent(Game.World.Root));
        _stage.Arm(WeaponCategory.Shuriken);

        // The star being gone shows that the hit ran through to its end.
        Assert.False(Game.Run(.3f).Shows<ShurikenBullet>());
    }

    [Fact]
    public void Every_missile_arrives_and_evolving_merges_the_drones()
    {
        Boosts.BulletSpeedBoot = 100;
        _stage.Arm(WeaponCategory.DroneB, PlayerManager.EvolvedLevel);
        _stage.Arm(WeaponCategory.DroneA, PlayerManager.EvolvedLevel);
        Game.Run(1);

        var queen = _stage.Arm(WeaponCategory.DroneEvo);
        Assert.Same(queen, Assert.Single(Game.FindAll<Weapon>()));
        Assert.False(Game.Shows<DroneMissile>());

        Assert.True(Game.Run(5).Shows<DroneEvo_Bullet>());
        // With no new missiles launched, 1.5 s must be enough for those in flight to arrive; one
        // still shown has missed its end.
        queen.DataLevelWeapon.Amount = 0;
        Assert.False(Game.Run(1.5f).Shows<DroneMissile>());
    }

    [Fact]
    public void The_evolved_drill_is_launched_once_and_keeps_coming_back_to_a_lone_monster()
    {
        var monster = Post(3, 3);
        var row = _stage.Arm(WeaponCategory.DrillEvo).DataLevelWeapon;

        Game.Run(20);

        Assert.Single(Game.FindAll<DrillBulletEvo>());
        // Between 8 and 60 hits in 20 s is one each 2.5 s at the slowest and three a second at the
        // fastest.
        Assert.InRange(Lost(monster) / row.Damage, 8, 60);
    }

    /// <summary>
    /// Holds for monsters that start with Unkillable hit points, as those from Post do.
    /// </summary>
    static float Lost(MonsterBehavior monster) => StagedBattle.Unkillable - monster.Data.Hp;

    /// <summary>A monster that neither walks nor is pushed.</summary>
    MonsterBehavior Post(float x, float y)
    {
        var monster = _stage.Place(_stage.Breed(), new Vector2(x, y));
        monster.Knockback.Weight = float.MaxValue;
        return monster;
    }

    /// <summary>
    /// Rounds before wrapping, so that 359.7 becomes 360 and then 0 rather than staying 360; -90
    /// becomes 270. Sorting makes the result independent of the order in which bullets are found.
    /// </summary>
    IEnumerable<float> Headings<T>(float after = 0)
        where T : HeroBullet =>
        Game.Run(after).FindAll<T>().Select(bullet => Mathf.Repeat(MathF.Round(bullet.Node.Rotation), 360)).Order();
}
