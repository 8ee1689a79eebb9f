using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

// Opening and closing boss fights.
public sealed partial class MonsterSpawnerController
{
    public const float DISTANCE_SPAWN_BOSS_UP_DOWN = 5.3125f;
    public const float BossEntranceTime = 2;

    const float BossDropDistance = 2;

    [Inject]
    readonly InGameUIManager _uIManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Cage? _cage;

    /// <summary>The hit points that the bosses of the current fight began with.</summary>
    public float MaxHpBoss { get; private set; }

    /// <summary>The bosses of the current fight, from their arrival until it is closed.</summary>
    public List<ICharacter> LsCharacterCur { get; } = [];

    /// <summary>Where minions appear inside the latest cage.</summary>
    public IReadOnlyList<Node> LsCageSpawn { get; private set; } = [];

    /// <summary>How far to the side of a wave's centre each of its bosses stands: -3, 1, -6, 4, -9 and so on.</summary>
    public static float WaveOffset(int index) => index % 2 == 0 ? -3 - 3 * (index / 2) : 1 + 3 * (index / 2);

    /// <summary>The cage of a fight that this kind leads, or None.</summary>
    public static MonsterPref CageFor(MonsterSpawn leader, TypeMap map, bool isWave) =>
        map switch
        {
            TypeMap.Area => MonsterPref.None,
            TypeMap.UpDown => MonsterPref.ThronCageUpDown,
            _ => isWave && leader.TypeCage != MonsterPref.None ? MonsterPref.ThronCage : leader.TypeCage,
        };

    public void SpawnBoss(MonsterData mob)
    {
        Toughen(mob);
        StartRoutine(SpawnBossCo(mob, OpenFight(mob, isWave: false), sideways: 0));
    }

    public void SpawnMultipleBoss(List<MonsterData> mobs)
    {
        var centre = OpenFight(mobs[0], isWave: true);
        foreach (var (index, mob) in mobs.Index())
        {
            Toughen(mob);
            StartRoutine(SpawnBossCo(mob, centre, WaveOffset(index)));
        }
    }

    internal void UpdateBossBar()
    {
        if (LsCharacterCur.Count > 0)
            _uIManager.UpdateFill(_uIManager.BossHpFill, BossHpLeft(), MaxHpBoss, false);
    }

    /// <summary>Closes the fight if all its bosses are dead. Only the first call that finds them so does anything.</summary>
    internal void CloseFightIfWon()
    {
        if (LsCharacterCur.Count == 0 || BossHpLeft() > 0)
            return;
        LsCharacterCur.Clear();
        _uIManager.BossHpGroup.SetActive(false);
        _uIManager.BossHpFill.FillAmount = 1;
        _cage?.SetActive(false);
        _manager.AfterFinishBoss();
    }

    /// <summary>
    /// At the close: a fight whose bosses have all fallen is won, though their fall is still being shown, so that the
    /// battle resumed from the snapshot does not bring them back.
    /// </summary>
    internal void EndFallenFight()
    {
        if (!HasFallenFight)
            return;
        foreach (var boss in LsCharacterCur.ToArray())
            (boss as MonsterBehavior)?.EndFall();
    }

    /// <summary>The bosses of the fight have all fallen, and their fall is still being shown.</summary>
    public bool HasFallenFight => LsCharacterCur.Count > 0 && BossHpLeft() <= 0;

    float BossHpLeft()
    {
        var total = 0f;
        foreach (var boss in LsCharacterCur)
            total += MathF.Max(0, boss.Data.Hp);
        return total;
    }

    /// <summary>Clears the field, fences the fight in where the map calls for it, and returns its centre.</summary>
    Vector2 OpenFight(MonsterData leader, bool isWave)
    {
        LsCharacterCur.Clear();
        ClearAllMonster();
        MaxHpBoss = 0;
        // A boss that a summons brings in is no entry of the schedule; a scheduled fight names itself after this.
        _fightEntry = null;
        _manager.LevelStage(GameStage.FightBoss);

        var cageKind = CageFor(leader.Data, DataInGame.MapType, isWave);
        var centre = DataInGame.MapType switch
        {
            TypeMap.Area => AreaBossSpawn,
            TypeMap.UpDown => new(0, _player.Position.Y + DISTANCE_SPAWN_BOSS_UP_DOWN),
            _ => cageKind == MonsterPref.None ? Vector2.Zero : RandomPos(_bossPoints),
        };
        _cage = cageKind == MonsterPref.None ? null : _pool.GetObjectPoolByType(cageKind)?.Get<Cage>();
        if (_cage != null)
        {
            (_cage.Node.Position, _cage.Dmg, LsCageSpawn) = (centre, leader.Info.AtkDmg, _cage.SpawnPoints);
            _cage.SetActive(true);
        }
        return centre;
    }

    IEnumerator<Wait> SpawnBossCo(MonsterData mob, Vector2 centre, float sideways)
    {
        var position = centre + new Vector2(sideways, 0);
        var id = mob.Data.TypeMonster.ToString();
        MaxHpBoss += mob.Info.Hp;
        _uIManager.TimerTxt.Text = _localizer.GetLocalize(id);
        _uIManager.TimerTxt.TextColor = _uIManager.BossColor;
        var effect = _pool.Show(AnimationPref.BossSpawnEffect, position);
        yield return Wait.Seconds(BossEntranceTime);

        effect?.SetActive(false);
        if (Place(mob, position, BossDropDistance) is not { } boss)
            yield break;
        boss.Knockback.Weight = mob.Weight;
        // Round its own place, the path of a boss at the side of a wave would lead through the fence.
        boss.Node.Get<TargetForMoving>()?.LayOutRound(centre);
        LsCharacterCur.Add(boss);
        (boss.Node.Get<BossManager>() ?? boss.Node.Add<BossManager>()).Setup(boss, id);
        _uIManager.BossHpFill.FillAmount = 1;
        _uIManager.BossHpGroup.SetActive(true);
    }
}
