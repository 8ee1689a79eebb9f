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

    public void SpawnBoss(MonsterData mob)
    {
        Toughen(mob);
        var centre = OpenFight(mob.Data.TypeCage, mob.Info.AtkDmg);
        StartRoutine(BringIn(mob, centre));
    }

    public void SpawnMultipleBoss(List<MonsterData> mobs)
    {
        var cageKind = mobs[0].Data.TypeCage == MonsterPref.None ? MonsterPref.None : MonsterPref.ThronCage;
        var centre = OpenFight(cageKind, mobs[0].Info.AtkDmg);
        foreach (var (index, mob) in mobs.Index())
        {
            Toughen(mob);
            StartRoutine(BringIn(mob, centre + new Vector2(WaveOffset(index), 0)));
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

    float BossHpLeft()
    {
        var total = 0f;
        foreach (var boss in LsCharacterCur)
            total += MathF.Max(0, boss.Data.Hp);
        return total;
    }

    /// <summary>Clears the field, fences the fight in where the map calls for it, and returns its centre.</summary>
    Vector2 OpenFight(MonsterPref cageKind, float thornDamage)
    {
        LsCharacterCur.Clear();
        ClearAllMonster();
        MaxHpBoss = 0;
        _manager.LevelStage(GameStage.FightBoss);

        (cageKind, var centre) = DataInGame.MapType switch
        {
            TypeMap.Area => (MonsterPref.None, AreaBossSpawn),
            TypeMap.UpDown => (MonsterPref.ThronCageUpDown, new(0, _player.Position.Y + DISTANCE_SPAWN_BOSS_UP_DOWN)),
            _ => (cageKind, cageKind == MonsterPref.None ? Vector2.Zero : RandomPos(_bossPoints)),
        };
        _cage = cageKind == MonsterPref.None ? null : _pool.GetObjectPoolByType(cageKind)?.Get<Cage>();
        if (_cage != null)
        {
            (_cage.Node.Position, _cage.Dmg, LsCageSpawn) = (centre, thornDamage, _cage.SpawnPoints);
            _cage.SetActive(true);
        }
        return centre;
    }

    IEnumerator<Wait> BringIn(MonsterData mob, Vector2 position)
    {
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
        LsCharacterCur.Add(boss);
        (boss.Node.Get<BossManager>() ?? boss.Node.Add<BossManager>()).Setup(boss, id);
        _uIManager.BossHpFill.FillAmount = 1;
        _uIManager.BossHpGroup.SetActive(true);
    }
}
