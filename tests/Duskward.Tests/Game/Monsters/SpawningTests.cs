using System.Numerics;
using Duskward.Engine;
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
        using var yard = Harmless(chapter);
        yard.Spawner.Enabled = true;

        yard.Game.RunUntil(() => yard.Manager.mob > 0);
        List<Vector2> places = [.. yard.Spawner.LsMonsterBehavior.Select(monster => monster.Position)];
        yard.Game.RunUntil(() => yard.Spawner.LsWoodenChest.Count > 0);
        places.Add(yard.Spawner.LsWoodenChest[0].Position);

        var halfWidth = chapter == 3 ? ArenaLayout.RoadHalfWidth : ArenaLayout.SquareHalfSide;
        Assert.All(
            places,
            place => Assert.True(!yard.Manager.ColliderChecker.View.Contains(place) && MathF.Abs(place.X) < halfWidth)
        );
        Assert.Equal(places.Count - 1, yard.Hero.DictEnemyTarget.Values.Count(monster => monster is not WoodenChest));

        yard.Game.Do(yard.Spawner.LsWoodenChest[0].Get<WoodenChest>()!.OnDieFast);
        Assert.Empty(yard.Spawner.LsWoodenChest);
    }

    [Fact]
    public void A_large_top_up_is_queued_once_and_released_in_batches()
    {
        using var yard = Harmless(4);
        yard.Manager.Quality = GraphicSetting.High;
        yard
            .Spawner.DataInGame.StageData!.LsMonster.Find(entry => entry.Data.TypeMonster == MonsterPref.enemy_15)!
            .Quantity = 150;
        yard.Spawner.Enabled = true;

        yard.Game.Run(.7f);
        Assert.Equal(100, yard.Manager.mob);
        yard.Game.Run(5);

        Assert.Equal(200, yard.Manager.mob);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_boss_fight_holds_the_hero_and_the_clock_until_the_boss_is_dead(int chapter, bool isCaged)
    {
        using var yard = Harmless(chapter);
        var game = yard.Game;
        var entry = yard.Spawner.DataInGame.StageData!.LsMonster.Find(entry => entry.IsBoss)!;
        var bystander = yard.Place(yard.Entry(MonsterPref.enemy_1, speed: 0), new(4, 4));
        yard.Manager.CurrentTime = entry.Time_Start;

        game.Run(.7f);
        Assert.Equal((GameStage.FightBoss, isCaged, false), (yard.Manager.Stage, game.Shows<Cage>(), bystander.IsLive));
        Assert.True(game.ShowsText(game.Text(entry.Data.TypeMonster.ToString())));
        game.Steer(Vector2.UnitY).Run(9).Steer(Vector2.Zero);
        Assert.InRange(yard.Hero.Position.Y, 5, ArenaLayout.SquareHalfSide);
        Assert.Equal(entry.Time_Start, yard.Manager.CurrentTime, .1f);

        game.Do(() => yard.Spawner.LsCharacterCur[0].OnTakeDamage(1e9f, WeaponCategory.Katana, true));
        game.RunUntil(() => yard.Manager.CurStage == GameStage.Playing, 1.1f);
        Assert.False(game.Shows<Cage>() || game.Shows<MonsterProjectile>());
        Assert.True(Assert.Single(yard.Manager.BattleProcesses).is_win);
    }

    [Fact]
    public void A_wave_outlives_an_overkill_and_closes_once_when_its_last_bosses_die_together()
    {
        using var yard = Harmless(1);
        yard.Manager.EndTime = 999;
        var bosses = yard.Fight(
            yard.Entry(MonsterPref.enemy_201),
            yard.Entry(MonsterPref.enemy_201),
            yard.Entry(MonsterPref.enemy_202)
        );

        Kill(0).Run(5);
        Assert.Equal(GameStage.FightBoss, yard.Manager.Stage);
        Kill(1).Run(.3f);
        Kill(2).Run(5);

        Assert.Equal((1, 3), (yard.Manager.CurrentStage, yard.Manager.BattleProcesses.Count));

        GameDriver Kill(int boss) => yard.Game.Do(() => bosses[boss].OnTakeDamage(1e6f, WeaponCategory.Katana, true));
    }

    [Fact]
    public void An_obstacle_gives_way_to_a_hero_who_keeps_pushing_and_closes_behind_him()
    {
        using var yard = Harmless(4);
        var stone = yard.Game.Find<CheckPlayerStuck>().Node;
        yard.Hero.Node.Position = stone.Position - new Vector2(1.3f, 0);

        yard.Game.Steer(Vector2.UnitX).Run(.8f);
        Assert.True(yard.Hero.Position.X < stone.Position.X - 1);
        yard.Game.Run(1.3f);

        Assert.True(yard.Hero.Position.X > stone.Position.X + 1);
        Assert.False(stone.Get<Duskward.Engine.Physics.Collider>()!.IsTrigger);
    }

    static MonsterYard Harmless(int chapter)
    {
        var yard = new MonsterYard(chapter);
        yard.Game.Resolve<GameManager>().NoDmg = true;
        return yard;
    }
}
