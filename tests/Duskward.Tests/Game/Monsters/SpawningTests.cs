/*
 * Checks where and when monsters, chests and bosses enter a battle, and how boss fights begin,
 * hold and end. Most tests stage a chapter and either switch the spawner on or call Fight with
 * bosses of their own; one uses a full battle to cover leaving and continuing. Where the clock or
 * the stage data is changed, that happens before the spawner is enabled, so its first pass already
 * sees the new values.
 */
using System.Numerics;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Monsters;

public sealed class SpawningTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Monsters_and_chests_appear_out_of_view_and_inside_the_walls(int chapter)
    {
        using var stage = new StagedBattle(chapter);
        stage.Spawner.Enabled = true;

        stage.Game.RunUntil(() => stage.Battle.mob > 0);
        // Positions are copied as soon as the first monsters exist, before they can walk into
        // view.
        List<Vector2> places = [.. stage.Spawner.LsMonsterBehavior.Select(monster => monster.Position)];
        stage.Game.RunUntil(() => stage.Spawner.LsWoodenChest.Count > 0);
        places.Add(stage.Spawner.LsWoodenChest[0].Position);

        // Chapter 3 is a road with its own half width, the other chapters a square; only X is
        // compared with the wall.
        var halfWidth = chapter == 3 ? ArenaLayout.RoadHalfWidth : ArenaLayout.SquareHalfSide;
        Assert.All(
            places,
            place => Assert.True(!stage.Battle.ColliderChecker.View.Contains(place) && MathF.Abs(place.X) < halfWidth)
        );
        // The last place is the chest's, hence the minus one: the hero must have the monsters, and
        // only them, as targets besides chests.
        Assert.Equal(places.Count - 1, stage.Hero.DictEnemyTarget.Values.Count(monster => monster is not WoodenChest));

        stage.Game.Do(stage.Spawner.LsWoodenChest[0].Get<WoodenChest>()!.OnDieFast);
        Assert.Empty(stage.Spawner.LsWoodenChest);
    }

    [Fact]
    public void A_large_top_up_is_queued_once_and_released_in_batches()
    {
        using var stage = new StagedBattle(4);
        stage.Battle.Quality = GraphicSetting.High;
        // Asks for 150 of one kind, more than the first release lets in: 100 stand after .7
        // seconds and 200 of all kinds in the end.
        stage
            .Spawner.DataInGame.StageData!.LsMonster.Find(entry => entry.Data.TypeMonster == MonsterPref.enemy_15)!
            .Quantity = 150;
        stage.Spawner.Enabled = true;

        stage.Game.Run(.7f);
        Assert.Equal(100, stage.Battle.mob);
        stage.Game.Run(5);

        Assert.Equal(200, stage.Battle.mob);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_boss_fight_holds_the_hero_and_the_clock_until_the_boss_is_dead(int chapter, bool isCaged)
    {
        using var stage = new StagedBattle(chapter);
        var game = stage.Game;
        var entry = stage.Spawner.DataInGame.StageData!.LsMonster.Find(entry => entry.IsBoss)!;
        var bystander = stage.Place(stage.Breed(MonsterPref.enemy_1), new(4, 4));
        // Sets the clock to the boss's start, so the fight begins as soon as the spawner runs.
        stage.Battle.CurrentTime = entry.Time_Start;
        stage.Spawner.Enabled = true;

        game.Run(.7f);
        // The ordinary monster placed beforehand has to be cleared away when the fight begins.
        Assert.Equal((GameStage.FightBoss, isCaged, false), (stage.Battle.Stage, game.Shows<Cage>(), bystander.IsLive));
        Assert.True(game.ShowsText(game.Text(entry.Data.TypeMonster.ToString())));
        game.Steer(Vector2.UnitY).Run(9).Steer(Vector2.Zero);
        // Nine seconds of steering upward must move the hero, yet keep him within the square, also
        // in chapter 4 where no cage shows.
        Assert.InRange(stage.Hero.Position.Y, 5, ArenaLayout.SquareHalfSide);
        // More than nine seconds have passed, but the battle clock may have moved by no more than
        // a tenth.
        Assert.Equal(entry.Time_Start, stage.Battle.CurrentTime, .1f);

        game.Do(() => stage.Spawner.LsCharacterCur[0].OnTakeDamage(1e9f, WeaponCategory.Katana, true));
        game.RunUntil(() => stage.Battle.CurStage == GameStage.Playing, 1.1f);
        Assert.False(game.Shows<Cage>() || game.Shows<MonsterProjectile>());
        Assert.True(Assert.Single(stage.Battle.BattleProcesses).is_win);
    }

    [Fact]
    public void A_wave_outlives_an_overkill_and_closes_once_when_its_last_bosses_die_together()
    {
        using var stage = new StagedBattle(1);
        // Puts the end of the battle far off, so it cannot interfere with the wave.
        stage.Battle.EndTime = 999;
        var bosses = stage.Fight(
            stage.Breed(MonsterPref.enemy_201),
            stage.Breed(MonsterPref.enemy_201),
            stage.Breed(MonsterPref.enemy_202)
        );

        // The huge damage may only cost this boss his life; the wave goes on with the other two.
        Kill(0).Run(5);
        Assert.Equal(GameStage.FightBoss, stage.Battle.Stage);
        // Leaves .3 seconds between the last two kills, so their deaths overlap.
        Kill(1).Run(.3f);
        Kill(2).Run(5);

        // The stage advances once for the wave, while each of the three bosses leaves a process of
        // its own.
        Assert.Equal((1, 3), (stage.Battle.CurrentStage, stage.Battle.BattleProcesses.Count));

        GameDriver Kill(int boss) => stage.Game.Do(() => bosses[boss].OnTakeDamage(1e9f, WeaponCategory.Katana, true));
    }

    [Fact]
    public void A_boss_at_the_side_of_a_wave_keeps_its_path_on_the_road()
    {
        using var stage = new StagedBattle(3);
        var walker = stage.Fight(stage.Breed(MonsterPref.enemy_207, speed: 30), stage.Breed(MonsterPref.enemy_201))[0];
        var farthest = 0f;

        // Sampled on each of the 600 ticks, since the final position alone would hide a step off
        // the road.
        for (var tick = 0; tick < 600; tick++, stage.Game.Tick())
            farthest = MathF.Max(farthest, MathF.Abs(walker.Position.X));

        // The lower bound shows that the boss really was at the side; the upper one keeps his
        // whole body on the road, not just his centre.
        Assert.InRange(farthest, 4, ArenaLayout.RoadHalfWidth - walker.Collider.Radius);
    }

    [Fact]
    public void A_boss_returns_when_a_battle_that_was_left_in_its_fight_is_continued()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        var start = game.Battle.DataMonster.StageData!.LsMonster.Find(entry => entry.IsBoss)!.Time_Start;
        game.Battle.CurrentTime = start;
        game.RunUntil(game.Shows<BossManager>);

        game.Restart().RunUntil(game.Shows<PopupContinue>).Run(.5f).Tap("Ok");
        game.RunUntil(() => game.Shows<InGameManager>() && game.Battle.Stage == GameStage.Playing);
        // The battle resumes about 10 seconds before the boss, so the clock is moved forward again
        // to bring him back.
        Assert.Equal(start - 10, game.Battle.CurrentTime, 1f);
        game.Battle.CurrentTime = start;

        game.RunUntil(game.Shows<BossManager>, 3);
    }

    [Fact]
    public void An_obstacle_gives_way_to_a_hero_who_keeps_pushing_and_closes_behind_him()
    {
        using var stage = new StagedBattle(4);
        var stone = stage.Game.Find<CheckPlayerStuck>().Node;
        stage.Hero.Node.Position = stone.Position - new Vector2(1.3f, 0);

        stage.Game.Steer(Vector2.UnitX).Run(.8f);
        // After .8 seconds of pushing the stone still blocks him; 2.1 seconds in all must take him
        // past it.
        Assert.True(stage.Hero.Position.X < stone.Position.X - 1);
        stage.Game.Run(1.3f);

        Assert.True(stage.Hero.Position.X > stone.Position.X + 1);
        // The stone must be solid again, because a collider left as a trigger would let bodies
        // through.
        Assert.False(stone.Get<Duskward.Engine.Physics.Collider>()!.IsTrigger);
    }
}
