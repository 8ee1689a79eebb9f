using Duskward.Engine;
using Duskward.Engine.Rendering;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Bench;

/// <summary>The worst of a late battle, without end: a full field, a carpet of gems and six evolved weapons.</summary>
public sealed class HeavyBattle : IDisposable
{
    public const int Gems = 3000;

    const float GemRadius = 25;
    const float JustOutOfView = 1.2f;

    /// <summary>Enough that the crowd lasts to reach the hero, and few enough that dozens fall each second.</summary>
    const float MonsterHp = 250;

    /// <summary>The hero walks in a circle, turning by this many degrees a second.</summary>
    const float TurnRate = 30;

    static readonly WeaponCategory[] Weapons =
    [
        WeaponCategory.ShurikenEvo,
        WeaponCategory.DroneEvo,
        WeaponCategory.MolotovEvo,
        WeaponCategory.SpinEvo,
        WeaponCategory.BallEvo,
        WeaponCategory.LightningEmitterEvo,
    ];

    static readonly MonsterPref[] Kinds =
    [
        MonsterPref.enemy_1,
        MonsterPref.enemy_2,
        MonsterPref.enemy_4,
        MonsterPref.enemy_7,
        MonsterPref.enemy_11,
    ];

    readonly StagedBattle _stage;
    readonly int _monsters;
    readonly MonsterData[] _breeds;
    readonly PoolManager _pool;
    readonly PickupItem _pickups;
    readonly Camera _camera;

    public HeavyBattle(int monsters, DriverOptions? options = null)
    {
        (_stage, _monsters) = (new StagedBattle(options: options), monsters);
        (_pool, _pickups, _camera) = (
            Game.Find<PoolManager>(),
            Game.Find<PickupItem>(),
            Game.World.Service<WorldPass>().Camera!
        );
        _breeds = Array.ConvertAll(
            Kinds,
            kind => _stage.Breed(kind, MonsterHp, speed: 5, attack: 5, drop: "exp_drop_2")
        );
        foreach (var weapon in Weapons)
            _stage.Arm(weapon);
    }

    public GameDriver Game => _stage.Game;
    public InGameManager Battle => _stage.Battle;

    /// <summary>The monsters alive now. Each tick begins by bringing them up to the number asked for.</summary>
    public int Living
    {
        get
        {
            var living = 0;
            foreach (var monster in _stage.Spawner.LsMonsterBehavior)
                living += monster.Data.Hp > 0 ? 1 : 0;
            return living;
        }
    }

    public void Tick()
    {
        using (Game.World.Enter())
        {
            TopUpMonsters();
            KeepGems();
        }
        Game.Steer(Mathf.Direction((float)Game.World.Clock.Now * TurnRate)).Tick();
    }

    public void Dispose() => _stage.Dispose();

    void TopUpMonsters()
    {
        var random = Game.World.Random;
        for (var living = Living; living < _monsters; living++)
        {
            var direction = Mathf.Direction(random.Range(0f, 360f));
            var onEdge = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
            _stage.Place(random.Pick(_breeds), onEdge * _camera.HalfSize * JustOutOfView);
        }
    }

    // The fallen leave their gems as usual, and as many others go.
    void KeepGems()
    {
        var random = Game.World.Random;
        while (_pickups.Lying.Count < Gems)
            _pool.Show(ItemPref.SmallExp, _stage.Hero.Position + random.InsideUnitCircle * GemRadius);
        while (_pickups.Lying.Count > Gems)
            random.Pick(_pickups.Lying).SetActive(false);
    }
}
