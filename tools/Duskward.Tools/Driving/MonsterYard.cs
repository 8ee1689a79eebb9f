using System.Numerics;
using Duskward.Engine;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Model.Battle;
using Duskward.Model.Tables;

namespace Duskward.Tools.Driving;

/// <summary>A real battle in which the hero is unarmed and the crowd stays away, so that monsters can be put down one by one.</summary>
public sealed class MonsterYard : IDisposable
{
    public MonsterYard(int chapter = 1, DriverOptions? options = null)
    {
        Game = GameDriver.AtHome(Account.Won(chapter - 1).WithLevel(2), options).StartBattle(chapter);
        (Manager, Hero, Spawner) = (
            Game.Find<InGameManager>(),
            Game.Find<PlayerManager>(),
            Game.Find<MonsterSpawnerController>()
        );
        Spawner.Enabled = false;
        Game.Do(() =>
        {
            Hero.DictWPInGame.Keys.ToList().ForEach(Hero.RemoveWeapon);
            Game.FindAll<ExpItem>().ForEach(gem => gem.SetActive(false));
            Spawner.LsMonsterBehavior.ToList().ForEach(monster => monster.SetActive(false));
        });
        Spawner.DictMonsterCount.Clear();
    }

    public GameDriver Game { get; }
    public InGameManager Manager { get; }
    public PlayerManager Hero { get; }
    public MonsterSpawnerController Spawner { get; }
    public BattleTables Tables => Game.Resolve<BattleTables>();

    /// <summary>A schedule entry of a kind as its table row gives it, which drops nothing.</summary>
    public MonsterData Entry(MonsterPref kind, float hp = 100, float speed = 4, float atk = 1) =>
        new()
        {
            Data = Tables.MonsterKinds.GetData(kind),
            Info = new CharacterData
            {
                Hp = hp,
                Speed = speed,
                AtkDmg = atk,
            },
        };

    public MonsterBehavior Place(MonsterData entry, Vector2 fromHero)
    {
        MonsterBehavior? monster = null;
        Game.Do(() => monster = Spawner.Place(entry, Hero.Position + fromHero));
        return monster!;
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
