using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Summons a wave of minions again and again, whatever the monster's other skills are doing.</summary>
public sealed class SpawnMonsterSkill : OwnSkill
{
    static readonly SpawnMonsterSKillData DefaultMinion = new(
        MonsterPref.None,
        MonsterPref.enemy_1,
        speed: 5,
        weight: 5
    );

    [Inject]
    readonly MonsterSpawnerController _spawner = null!;

    [Inject]
    readonly BattleTables _tables = null!;

    SpawnMonsterSKillData _minion = DefaultMinion;
    CharacterData _stats = new();
    float _waited;

    /// <summary>A minion's hit points, in percent of its summoner's.</summary>
    public float PercentHp { get; init; } = .2f;

    /// <summary>The head start that the first wave has.</summary>
    public float TimeStart { get; init; } = 20;

    public override void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type)
    {
        base.Setup(levelSkill, poolManager, type);
        _minion = _tables.Summons.LsdataSpawn.Find(row => row.boss_mega == type) ?? _minion;
        _stats = new CharacterData
        {
            Hp = Monster.Data.Hp * (PercentHp / 100),
            AtkDmg = Monster.Data.AtkDmg,
            Speed = _minion.speed,
        };
        _waited = TimeStart;
    }

    protected override void OnFrame()
    {
        if (Monster.Data.Hp > 0 && HasRunUp(ref _waited, Level.Delay))
            _spawner.SpawnMonsterWithGivenData(
                _tables.MonsterKinds.GetData(_minion.mob),
                _stats,
                0,
                _minion.weight,
                Level.Amount,
                true
            );
    }
}
