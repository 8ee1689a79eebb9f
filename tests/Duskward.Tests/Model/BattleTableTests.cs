/*
 * Feeds small JSON texts to the battle tables and checks the records that come out: spawn entries,
 * monster stats, weapons and drop rates. Each test calls a static Convert and compares the result
 * with values worked out by hand. The texts leave columns out on purpose, so many expected values
 * are defaults or corrections made by the conversion and not numbers found in the text. The two
 * spawn tests share Kinds, which conversion of a stage takes as its list of known monsters.
 */
using Duskward.Model.Battle;

namespace Duskward.Tests.Model;

public sealed class BattleTableTests
{
    static readonly MonsterSpawnGroup Kinds = MonsterSpawnGroup.Convert(
        "[{TypeMonster: 'enemy_1'}, {TypeMonster: 'enemy_201_mega'}]"
    );

    /// <summary>
    /// The number in the id decides: from 100 an entry comes once only, from 200 it is also a boss,
    /// and 10002 lies beyond both ranges. A suffix such as _mega does not disturb the reading. Four
    /// of these ids are not in Kinds, so the flags do not depend on a match there.
    /// </summary>
    [Theory]
    [InlineData("enemy_99", false, false)]
    [InlineData("enemy_100", true, false)]
    [InlineData("enemy_200", true, true)]
    [InlineData("enemy_10002", false, false)]
    [InlineData("enemy_201_mega", true, true)]
    public void The_kind_number_makes_an_entry_once_only_or_a_boss(string id, bool isOnce, bool isBoss)
    {
        var entry = MonsterStage.Convert(1, $"[{{enemy_id: '{id}'}}]", Kinds).LsMonster[0];
        Assert.Equal((isOnce, isBoss), (entry.IsOnce, entry.IsBoss));
    }

    [Fact]
    public void Entries_keep_clear_of_a_boss_that_shares_their_times()
    {
        var entries = MonsterStage
            .Convert(1, "[{enemy_id: 'enemy_1', time_end: 300}, {enemy_id: 'enemy_201_mega', time_end: 300}]", Kinds)
            .LsMonster;
        // Neither entry names a start, so both begin at 0 and end at 300. The ordinary one gives
        // way, starting 1 later and ending 5 earlier, while the boss keeps its times. The casts
        // drop fractions.
        Assert.Equal([(1, 295), (0, 300)], entries.Select(entry => ((int)entry.Time_Start, (int)entry.Time_End)));
        Assert.Equal(MonsterPref.enemy_201_mega, entries[1].Data.TypeMonster);
    }

    [Fact]
    public void Monster_stats_fall_back_where_the_table_is_silent()
    {
        var stats = MonsterDataGroup.Convert(
            "[{id: 'enemy_1', level: 1, weight: 5}, {id: 'enemy_1', level: 2, hp: 7, weight: 8}]"
        );
        // Two different fallbacks: a record that exists but lacks columns gives 500, 10 and 0,
        // while a level with no record at all gives 100, 1 and 10. The weight belongs to the kind
        // and not to a level, and the last record, with 8, sets it.
        Assert.True(stats.GetData(MonsterPref.enemy_1, 1) is { Hp: 500, AtkDmg: 10, Speed: 0 });
        Assert.True(stats.GetData(MonsterPref.enemy_1, 3) is { Hp: 100, AtkDmg: 1, Speed: 10 });
        Assert.Equal(8, stats.GetWeight(MonsterPref.enemy_1));
    }

    /// <summary>
    /// A later record of a kind stands in the earlier one's place; what it does not name (its evolved form, whether it
    /// is offered, whether it rides with the hero, its sound channels) stays as the earlier one had it.
    /// </summary>
    [Fact]
    public void A_later_record_of_a_weapon_kind_takes_the_place_of_the_earlier_one()
    {
        var table = WeaponInGameData.Convert(
            $"[{Weapon("weapon_01", "evo: 'ShurikenEvo', number_sound: 3, offered: true, detached: true,", 1)}, "
                + $"{Weapon("weapon_02", "evo: 'BoomerangEvo',", 1)}, {Weapon("weapon_01", "offered: false,", 2)}, "
                + $"{Weapon("weapon_16", "evo: 'KatanaEvo',", 1)}]"
        );

        Assert.Equal(
            [
                ("weapon_01", 3, 2f, WeaponCategory.ShurikenEvo, false, true),
                ("weapon_02", 2, 1f, WeaponCategory.BoomerangEvo, false, false),
                ("weapon_16", 2, 1f, WeaponCategory.KatanaEvo, false, false),
            ],
            table.WeaponItemDatas.Select(weapon =>
                (
                    weapon.WeaponId,
                    weapon.NumberSound,
                    weapon.LsLevelWeapon[0].Damage,
                    weapon.WeaponEvoCatagory,
                    weapon.IsEnable,
                    weapon.IsSetTranformNull
                )
            )
        );
        // The evolved twins follow the replacement too: weapon_01_evo has the damage 2 of the
        // later record, and each twin has a single level.
        Assert.Equal(
            [("weapon_01_evo", 2f), ("weapon_02_evo", 1f), ("weapon_16_evo", 1f)],
            table.Evo!.WeaponItemDatas.Select(twin => (twin.WeaponId, Assert.Single(twin.LsLevelWeapon).Damage))
        );

        // All six levels get the same atk, so a damage of 1 or 2 tells which record it came from.
        static string Weapon(string id, string more, float atk) =>
            $"{{id: '{id}', name: 'Any', {more}"
            + string.Join(", ", Enumerable.Range(1, 6).Select(level => $"level_{level}: {{atk: {atk}}}"))
            + "}";
    }

    [Fact]
    public void A_trial_moves_lost_weight_and_all_gold_to_nothing()
    {
        var drops = DropRateData.Convert(
            "[{id: 'a', none: 50, exp_green_big: 30, exp_blue: 20}]",
            "[{rate: 0.1}, {rate: 0.35}, {rate: 0.53}, {}, {rate: 0.02}, {}, {}]"
        );

        // At -20 the drops keep 80 percent: 30 becomes 24 and 20 becomes 16. The 6 + 4 lost go to
        // the first entry, nothing, which rises from 50 to 60, so the sum stays 100.
        Assert.Equal([60, 24, 16, 0, 0], drops.GetDropRateTrial("a", -20).LsDropItem.Select(entry => entry.Rate));
        Assert.Equal(
            [10 + 35 + 52, 2, 0, 0],
            drops.GetDropRateTrial("chest_drop", 0).LsDropItem.Select(entry => entry.Rate)
        );
    }
}
