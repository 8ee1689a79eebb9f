/*
 * Checks how single monsters walk, take hits, die and get removed in a staged battle. A test
 * breeds an entry with chosen values, places it at an offset from the hero, and advances the game
 * by fixed times to compare positions, health and the battle's counters. xUnit builds a new
 * instance of the class per test, so _stage is fresh each time and Dispose ends it.
 */
using System.Numerics;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Monsters;

public sealed class MonsterTests : IDisposable
{
    readonly StagedBattle _stage = new();

    /// <summary>
    /// Damage to the hero has to be on, since the first test reads his lost health.
    /// </summary>
    public MonsterTests() => Game.Resolve<GameManager>().NoDmg = false;

    GameDriver Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_chaser_walks_up_to_the_hero_and_hurts_him_once_a_second()
    {
        var monster = _stage.Place(_stage.Breed(MonsterPref.enemy_1, speed: 3, attack: 7), new(4, 0));

        Game.Run(2);
        // Placed 4 away, it must come to a stand 2 from the hero instead of walking into him.
        Assert.Equal(2, monster.Position.X - _stage.Hero.Position.X, .05f);
        // The first hit ends the wait and the next ones fall 1 and 2 seconds later, so 2.5 seconds
        // give three hits of 7. The spare half second keeps the count clear of a hit's exact
        // moment.
        Game.RunUntil(() => _stage.Hero.Data.Hp < _stage.Hero.MaxHp).Run(2.5f);

        Assert.Equal(_stage.Hero.MaxHp - 3 * 7, _stage.Hero.Data.Hp);
    }

    [Fact]
    public void A_hit_flashes_stops_and_pushes_a_monster_and_then_it_walks_on()
    {
        var monster = _stage.Place(_stage.Breed(hp: 100, speed: 4), new(4, 0));
        Game.Run(.1f);
        var before = monster.Position.X;
        monster.Knockback.Weight = 10;

        Game.Do(() => monster.OnTakeDamage(10, WeaponCategory.Katana, true));
        monster.Knockback.Knockback(5);
        Game.Run(.15f);
        Assert.Equal((90, 1), (monster.Data.Hp, _stage.Battle.mob_hurt));
        // With a weight of 10, a push of 5 must carry it about .5 away from the hero.
        Assert.Equal(.5f, monster.Position.X - before, .1f);

        Game.Run(1);
        Assert.Equal((0, 0), (_stage.Battle.mob_hurt, monster.Figure.Sprite.Flash));
        // The hero stands on the side of smaller X, so a value below the first one means the
        // monster walked on after the push.
        Assert.True(monster.Position.X < before);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_monster_flashes_when_hit_unless_it_is_set_not_to(bool isFlash, int flashing)
    {
        var monster = _stage.Place(_stage.Breed(hp: 100), new(2, 0));
        monster.IsFlash = isFlash;
        Game.Run(.1f);

        Game.Do(() => monster.OnTakeDamage(10, WeaponCategory.Katana, true)).Run(.05f);

        // The damage is the same in both cases; only the flash and the count of hurt monsters
        // depend on IsFlash.
        Assert.Equal((90, flashing), (monster.Data.Hp, _stage.Battle.mob_hurt));
        Assert.Equal(isFlash, monster.Figure.Sprite.Flash > 0);
    }

    [Theory]
    [InlineData(MonsterPref.enemy_1)]
    [InlineData(MonsterPref.WoodenChest)]
    public void Whatever_else_strikes_a_dying_monster_it_counts_and_drops_once(MonsterPref kind)
    {
        var entry = _stage.Breed(kind, hp: 100);
        // A sure drop of one item, so each extra death would show as extra exp.
        entry.Drop = new DropRate { LsSureDropItem = [new(ItemPref.HugeExp, 1)] };
        var monster = _stage.Place(entry, new(5, 0));
        var (gems, kills) = (_stage.Battle.exp, _stage.Battle.NumberZombieKilled);

        Game.Run(.1f).Do(() => monster.OnTakeDamage(500, WeaponCategory.Katana, true));
        // The first blow already exceeds the 100 hp, so this one lands on a monster that is dying.
        Game.Run(.1f).Do(() => monster.OnTakeDamage(500, WeaponCategory.Katana, true));
        Game.Run(.2f);
        Assert.Empty(_stage.Hero.DictEnemyTarget);
        // Two more ways to end a monster, run after its death: none may count or drop again.
        Game.Do(monster.OnDieFast).Do(_stage.Spawner.ClearAllMonster).Run(1);

        Assert.Equal(
            (gems + 1, kills + 1, 0),
            (_stage.Battle.exp, _stage.Battle.NumberZombieKilled, _stage.Battle.mob)
        );
    }

    [Fact]
    public void Unseen_monsters_are_removed_but_elites_and_bosses_are_not()
    {
        var (never, elite, boss) = (
            Still(MonsterPref.enemy_1, 40),
            Still(MonsterPref.enemy_101, 45),
            Still(MonsterPref.enemy_201, 50)
        );
        var left = Still(MonsterPref.enemy_2, 3);
        Game.Run(.1f);
        // This one has been near the hero and is then moved far off, unlike the one that starts 40
        // away.
        left.Node.Position += new Vector2(30, 0);

        Game.Run(3.2f);
        // After about 3.3 seconds the one that was near is gone while the one that never was still
        // lives; it goes within the next 3 seconds.
        Assert.Equal((true, false), (never.IsLive, left.IsLive));
        Game.Run(3);

        Assert.Equal((false, true, true), (never.IsLive, elite.IsLive, boss.IsLive));

        MonsterBehavior Still(MonsterPref kind, float x) => _stage.Place(_stage.Breed(kind), new(x, 0));
    }

    [Fact]
    public void A_charger_crosses_the_hero_and_is_gone_after_its_flight()
    {
        var crow = _stage.Place(_stage.Breed(MonsterPref.enemy_12, speed: 6), new(-5, 0));

        Game.Run(5);
        // From 5 on one side to 5 on the other: it flies through the hero instead of stopping at
        // him.
        Assert.Equal(5, crow.Position.X - _stage.Hero.Position.X, .2f);
        Game.Run(.3f);

        Assert.False(crow.IsLive);
    }
}
