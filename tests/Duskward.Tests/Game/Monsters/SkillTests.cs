/*
 * Checks the skills of monsters in a staged battle, above all that shots and other objects work
 * again when they are reused. Skill describes one skill by its timing, and Carrier puts a monster
 * with only that skill at an offset from the hero. The tests then wait for a visible effect and
 * check its damage, its owner or its end. Waits that carry a time limit act as checks of their
 * own.
 */
using System.Numerics;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Monsters;

public sealed class SkillTests : IDisposable
{
    readonly StagedBattle _stage = new();

    public SkillTests() => Game.Resolve<GameManager>().NoDmg = false;

    GameDriver Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_skill_does_its_work_again_when_its_objects_are_reused()
    {
        // One row per skill, taken from the monster kinds that use it, so a new skill in the
        // tables is covered without a change here.
        var rows = Game.Resolve<BattleTables>()
            .MonsterKinds.DataGroup.SelectMany(kind => kind.LsSkill)
            .DistinctBy(row => row.Skill)
            .ToList();
        // All rows are fired at the same hero, who needs the armor to outlast them.
        _stage.Hero.Data.Armor = 1000;
        // The list runs twice: the second pass meets the objects that the first one used and
        // switched off.
        foreach (var row in rows.Concat(rows))
        {
            var start = _stage.Hero.Position + new Vector2(4, 0);
            // The others stand still at 0, so a speed above .01 in the wait below can only come
            // from a skill.
            var monster = Carrier(row, new(4, 0), speed: row.Skill == MonsterSkill.SpeedUpSkill ? .01f : 0);
            // These skills act at death, so their carrier is killed at once: 1000 damage against
            // 100 hp.
            if (row.Skill.ToString().StartsWith("DeadDrop"))
                Game.Do(() => monster.OnTakeDamage(1000, WeaponCategory.Unknow, false));

            // Any one sign of work is enough: a projectile, more speed, a second monster, a jump
            // of more than 1, or a thrown head. The skill's name is passed along to tell which row
            // failed.
            Game.RunUntil(
                () =>
                    Game.Shows<MonsterProjectile>()
                    || monster.Data.Speed > .01f
                    || _stage.Battle.mob > 1
                    || Vector2.Distance(monster.Position, start) > 1
                    || monster.MonsterSkil.LsSkill is [ThrowHeadSkill { HeadBullet.IsInit: true }],
                withinSeconds: 10,
                what: row.Skill.ToString()
            );

            Game.Run(3)
                .Do(() =>
                {
                    // Works on a copy, so a monster that leaves the list when switched off cannot
                    // upset the walk.
                    _stage.Spawner.LsMonsterBehavior.ToList().ForEach(other => other.SetActive(false));
                    Game.FindAll<MonsterProjectile>().ForEach(shot => shot.SetActive(false));
                    _stage.Battle.RemoveAllBullet();
                });
        }
    }

    [Fact]
    public void A_dying_monster_takes_its_own_shots_with_it_but_not_those_that_others_have_reused()
    {
        // The short flight frees the shot soon, and the delay of 2 leaves the second monster time
        // to take it before the first fires again.
        var first = Carrier(Skill(MonsterSkill.PeaGunNormal, delay: 2, time: .2f), new(5, 0));
        var shot = Game.RunUntil(Game.Shows<PeaBullet>).Find<PeaBullet>();
        Game.RunUntil(() => !shot.IsLive);
        var second = Carrier(Skill(MonsterSkill.PeaGunNormal, delay: 0, time: 9), new(-5, 0));
        // Waiting for this same object to live again also proves the reuse; a newly made bullet
        // would not end the wait.
        Game.RunUntil(() => shot.IsLive);

        // The shot now belongs to the second monster, so the end of its former owner must leave it
        // flying.
        Game.Do(() => first.SetActive(false));
        Assert.True(shot.IsLive);
        Game.Do(() => second.SetActive(false));
        Assert.False(shot.IsLive);
    }

    [Theory]
    [InlineData(MonsterPref.enemy_101, false)]
    [InlineData(MonsterPref.enemy_201, true)]
    public void Only_a_boss_strikes_its_attack_pose_as_it_shoots(MonsterPref kind, bool isBoss)
    {
        var entry = _stage.Breed(kind, speed: 0);
        entry.Data = new MonsterSpawn { TypeMonster = kind, LsSkill = [Skill(MonsterSkill.PeaGunNormal, delay: 1)] };
        var monster = _stage.Place(entry, new(5, 0));
        var clips = new HashSet<string?>();

        Game.RunUntil(() =>
        {
            // Clips are gathered at each check until the bullet shows, from the default layer and
            // layer 1, because the pose may be over by then.
            clips.Add(monster.Figure.Animator.Current());
            clips.Add(monster.Figure.Animator.Current(1));
            return Game.Shows<PeaBullet>();
        });

        Assert.Equal(isBoss, monster.IsBoss);
        Assert.Equal(isBoss, clips.Overlaps(["Atk", "2Attack"]));
    }

    [Fact]
    public void A_shot_that_is_removed_while_it_shrinks_is_whole_in_its_next_flight()
    {
        Carrier(Skill(MonsterSkill.PeaGunNormal, delay: 1, time: .2f), new(5, 0));
        var shot = Game.RunUntil(Game.Shows<PeaBullet>).Find<PeaBullet>();
        // IsInit falls when the flight ends while the shot is still shrinking; a tenth of a second
        // later it is removed halfway through.
        Game.RunUntil(() => !shot.IsInit).Run(.1f).Do(_stage.Battle.RemoveAllBullet);

        Game.Do(() => shot.SetActive(true)).Run(.3f);

        // A shrink left over from the last flight would show here as a scale below one.
        Assert.Equal((true, Vector2.One), (shot.IsLive, shot.Node.Children[0].LocalScale));
    }

    [Fact]
    public void A_dash_that_meets_no_wall_ends_and_comes_again()
    {
        var dash = Carrier(Skill(MonsterSkill.DashSkillWithLine, delay: 1), new(5, 0))
            .Node.GetInChildren<DashToward>()!;

        // The time limits are the checks: a dash that never ended would fail the second wait, one
        // that never came back the third.
        Game.RunUntil(() => dash.IsDashing, 3).RunUntil(() => !dash.IsDashing, 2).RunUntil(() => dash.IsDashing, 4);
    }

    [Fact]
    public void A_thrown_head_hurts_the_hero_passes_hits_on_and_goes_with_its_monster()
    {
        var monster = Carrier(Skill(MonsterSkill.ThrowHead, delay: 1, time: 9), new(4, 0));
        var head = Game.Find<HeadBullet>();

        // Hits at 0, 1 and 2 seconds fall within the 2.5, which makes the 3 hp checked below.
        Game.RunUntil(() => _stage.Hero.Data.Hp < _stage.Hero.MaxHp).Run(2.5f);
        // The head is struck but the monster pays: 100 hp less 30 leaves 70.
        Game.Do(() => head.OnTakeDamage(30, WeaponCategory.Katana, true));
        Assert.Equal((_stage.Hero.MaxHp - 3, 70), (_stage.Hero.Data.Hp, monster.Data.Hp));

        Game.Do(() => monster.SetActive(false));
        Assert.False(head.IsLive);
    }

    [Fact]
    public void Thrown_bells_turn_at_the_cage_and_come_back()
    {
        var boss = _stage.Fight(_stage.Breed(MonsterPref.enemy_206))[0];
        var bell = Game.RunUntil(Game.Shows<BoomerangPhone>).Find<BoomerangPhone>();

        Game.Run(1).RunUntil(() => !bell.IsLive);

        // The bell's last position must be at the boss, which tells a return from a bell that
        // merely ran out.
        Assert.InRange(Vector2.Distance(bell.Node.Position, boss.Position), 0, .1f);
        Game.RunUntil(() => !boss.Target.IsStopMove, 3);
    }

    [Fact]
    public void A_lob_leaves_a_pool_that_hurts_each_second_until_it_dries_up()
    {
        var monster = Carrier(Skill(MonsterSkill.PoisonGunExplo_1, delay: 3, time: 3.5f), new(4, 0));

        // The monster is removed as soon as the pool appears, so the damage comes from this one
        // pool. It lasts 3.5 seconds and hurts at 0, 1, 2 and 3, which makes 4.
        Game.RunUntil(Game.Shows<PoisonArea>).Do(() => monster.SetActive(false)).Run(5);

        Assert.Equal(_stage.Hero.MaxHp - 4, _stage.Hero.Data.Hp);
        Assert.Empty(_stage.Battle.BombObjectRemove);
    }

    static MonsterSkillSpawn Skill(MonsterSkill skill, float delay, float time = 0) =>
        new()
        {
            Skill = skill,
            LevelWeapon = new()
            {
                Delay = delay,
                Amount = 1,
                EffectTime = time,
            },
        };

    /// <summary>An elite, which is never removed for being unseen, with this one skill.</summary>
    MonsterBehavior Carrier(MonsterSkillSpawn skill, Vector2 fromHero, float speed = 0)
    {
        // Attack 1 makes the health the hero loses equal to the number of hits.
        var entry = _stage.Breed(MonsterPref.enemy_101, hp: 100, speed, attack: 1);
        entry.Data = new MonsterSpawn { TypeMonster = MonsterPref.enemy_101, LsSkill = [skill] };
        return _stage.Place(entry, fromHero);
    }
}
