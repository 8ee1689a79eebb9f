/*
 * Ticks a crowded battle and, after every tick, compares the bench's count of living monsters with
 * a count of those whose Hp is above 0.
 */
using Duskward.Game.Monsters;
using Duskward.Tools.Bench;

namespace Duskward.Tests.Tools;

public sealed class HeavyBattleTests
{
    [Fact]
    public void The_bench_counts_the_monsters_left_alive_not_the_number_it_tops_up_to()
    {
        using var battle = new HeavyBattle(monsters: 600);
        var spawner = battle.Game.Find<MonsterSpawnerController>();
        var fewerThanAskedFor = 0;

        for (var tick = 0; tick < 600; tick++)
        {
            battle.Tick();
            var alive = spawner.LsMonsterBehavior.Count(monster => monster.Data.Hp > 0);
            Assert.Equal(alive, battle.Living);
            fewerThanAskedFor += alive < 600 ? 1 : 0;
        }

        Assert.True(battle.Battle.NumberZombieKilled > 0);
        // At least one tick must end below 600, or a count fixed at 600 would pass too.
        Assert.InRange(fewerThanAskedFor, 1, 600);
    }
}
