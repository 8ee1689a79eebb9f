using System.Numerics;
using Duskward.Engine;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Game.Weapons;
using Duskward.Model.Battle;

namespace Duskward.Tools.Driving;

/// <summary>
/// A real battle with its schedule stopped, in which a script arms the hero and places the monsters. The hero starts
/// unarmed, loses no health and gains no level.
/// </summary>
public sealed class StagedBattle : IDisposable
{
    public const float Unkillable = 1e6f;
    const float ExperienceOwed = 1e9f;

    readonly BattleTables _tables;

    public StagedBattle(int chapter = 1, DriverOptions? options = null)
    {
        Game = GameDriver.InBattle(Account.ClearedChapter(chapter), chapter, options: options);
        (Battle, Hero, Spawner) = (Game.Battle, Game.Hero, Game.Find<MonsterSpawnerController>());
        _tables = Game.Resolve<BattleTables>();
        Game.Resolve<GameManager>().NoDmg = true;
        Game.Do(() =>
        {
            Spawner.Enabled = false;
            Spawner.StopAllRoutines();
            Battle.EarnEXP(-ExperienceOwed);
        });
        Clear();
    }

    public GameDriver Game { get; }
    public InGameManager Battle { get; }
    public PlayerManager Hero { get; }
    public MonsterSpawnerController Spawner { get; }

    /// <summary>Takes away the hero's weapons, whatever they fired, and the monsters.</summary>
    public void Clear() =>
        Game.Do(() =>
        {
            foreach (var kind in Hero.DictWPInGame.Keys.ToList())
                Hero.RemoveWeapon(kind);
            foreach (
                var leftover in Game.FindAll<Component>()
                    .Where(part => part is HeroBullet or AnimationBase or MonsterBehavior or Pickup)
            )
                leftover.SetActive(false);
        });

    /// <summary>Gives the hero a weapon through the choices that a player would make. Levels count from 1.</summary>
    public Weapon Arm(WeaponCategory kind, int level = 1)
    {
        var isEvolved = _tables.Weapons.IsEvolved(kind);
        var row = _tables.Weapons.WeaponItemDatas.First(row =>
            row.WeaponCategory == kind || row.WeaponEvoCatagory == kind
        );
        Game.Do(() =>
        {
            while (
                Hero.DictWeaponLevelInGame.GetValueOrDefault(row.WeaponCategory, -1) + 1
                < (isEvolved ? PlayerManager.EvolvedLevel : level)
            )
                Battle.ChooseUpgradeItem((int)row.WeaponCategory, isWeapon: true, isEvo: false);
            if (isEvolved)
                Battle.ChooseUpgradeItem((int)kind, isWeapon: true, isEvo: true);
        });
        return (Weapon)Hero.DictWPInGame[kind];
    }

    /// <summary>What to place a kind of monster from. With the default numbers it stands still and does no harm.</summary>
    public MonsterData Breed(
        MonsterPref kind = MonsterPref.enemy_1,
        float hp = Unkillable,
        float speed = 0,
        float attack = 0,
        string drop = "reward_none"
    ) =>
        new()
        {
            Data = _tables.MonsterKinds.GetData(kind),
            Info = new()
            {
                Hp = hp,
                Speed = speed,
                AtkDmg = attack,
            },
            Drop = _tables.Drops.GetDropRate(drop),
        };

    public MonsterBehavior Place(MonsterData breed, Vector2 fromHero)
    {
        using var _ = Game.World.Enter();
        return Spawner.Place(breed, Hero.Position + fromHero)!;
    }

    /// <summary>Spreads monsters evenly over a band round the hero.</summary>
    public void Surround(int count, float innerRadius, float outerRadius, params MonsterData[] breeds)
    {
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
        {
            var radius = MathF.Sqrt(Mathf.Lerp(innerRadius * innerRadius, outerRadius * outerRadius, (float)i / count));
            Place(breeds[i % breeds.Length], Mathf.Direction(i * GoldenAngle) * radius);
        }
    }

    /// <summary>Opens a boss fight and waits until the bosses have arrived.</summary>
    public List<MonsterBehavior> Fight(params List<MonsterData> bosses)
    {
        Game.Do(bosses is [var only] ? () => Spawner.SpawnBoss(only) : () => Spawner.SpawnMultipleBoss(bosses));
        Game.RunUntil(() => Spawner.LsCharacterCur.Count == bosses.Count);
        return [.. Spawner.LsCharacterCur.Cast<MonsterBehavior>()];
    }

    public void Dispose() => Game.Dispose();
}
