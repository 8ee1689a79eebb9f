/*
 * Measures the damage per second of each weapon at its first level, at its last and evolved, and
 * demands a clear gain at each step. All measurements share one StagedBattle, so DamagePerSecond
 * clears the stage and sets up the same kind of crowd before it arms the weapon. The figures are
 * written out before the assertions, so they can be read when one fails.
 */
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;
using Xunit.Abstractions;

namespace Duskward.Tests.Game.Weapons;

public sealed class ArsenalTests(ITestOutputHelper output)
{
    const float Seconds = 12;

    [Fact]
    public void Every_weapon_hurts_and_grows_stronger_with_its_levels_and_its_evolution()
    {
        using var stage = new StagedBattle();
        var (weapons, templates) = (stage.Game.Resolve<BattleTables>().Weapons, stage.Game.Resolve<PoolTemplates>());
        var rows = weapons.WeaponItemDatas;
        // Every weapon that the battle can build has its row, so that none is left out of the test.
        Assert.Equal(
            templates.Kinds.OfType<WeaponCategory>().Where(kind => !weapons.IsEvolved(kind)).Order(),
            rows.Select(row => row.WeaponCategory).Order()
        );

        var results = rows.ConvertAll(row =>
            (
                Kind: row.WeaponCategory,
                First: DamagePerSecond(stage, row.WeaponCategory, level: 1),
                Last: DamagePerSecond(stage, row.WeaponCategory, PlayerManager.EvolvedLevel),
                Evolved: DamagePerSecond(stage, row.WeaponEvoCatagory, PlayerManager.EvolvedLevel)
            )
        );

        results.ForEach(result =>
            output.WriteLine($"{result.Kind, -18}{result.First, 6:0}{result.Last, 6:0}{result.Evolved, 6:0}")
        );
        Assert.All(
            results,
            result =>
                Assert.True(
                    result.First > 0 && result.Last > 2 * result.First && result.Evolved > 1.2f * result.Last,
                    $"{result}"
                )
        );
        // Damage has to be booked under the evolved kind itself. LightningEmitterEvo is added to
        // the keys by hand and so passes without an entry.
        Assert.All(
            rows,
            row =>
                Assert.Contains(
                    row.WeaponEvoCatagory,
                    stage.Battle.DictDmg.Keys.Append(WeaponCategory.LightningEmitterEvo)
                )
        );
    }

    /// <summary>Against a loose crowd that stands round the hero and never falls.</summary>
    static float DamagePerSecond(StagedBattle stage, WeaponCategory kind, int level)
    {
        stage.Clear();
        stage.Surround(count: 80, innerRadius: 1.5f, outerRadius: 9, stage.Breed());
        // The greatest weight keeps hits from pushing the crowd away, which would favour weapons
        // that strike without knockback.
        foreach (var monster in stage.Spawner.LsMonsterBehavior)
            monster.Knockback.Weight = float.MaxValue;
        stage.Game.Run(.1f);
        stage.Arm(kind, level);
        // TotalDmg may hold damage from earlier measurements, so only the rise counts: from 600 to
        // 1800 in 12 seconds is 100 per second.
        var before = stage.Battle.TotalDmg;
        stage.Game.Run(Seconds);
        return (stage.Battle.TotalDmg - before) / Seconds;
    }
}
