/*
 * Carries the hero from set-up to death. OnCreate starts an asynchronous set-up that restores a
 * saved battle or starts a fresh one and sets IsInit last; until then, frames and damage are
 * ignored. After that, each frame of a running battle moves him, fires his weapons and advances
 * his regeneration. Damage and healing both change Data.Hp and then call CheckHp, which redraws
 * the bar and starts his death at zero.
 */
using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>The hero: he moves by the joystick, fires his weapons, and takes and heals damage.</summary>
public sealed partial class PlayerManager : Component, ICharacter
{
    /// <summary>The stats give speeds in thirds of a world unit a second.</summary>
    public const float SpeedPerUnit = 3;
    const float RegenInterval = 5;
    const int VibrationMilliseconds = 40;

    [Inject]
    readonly InGameUIManager _uiManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly PoolManager _poolManager = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    float _currentDelayRegen;

    /// <summary>The live stats; Hp is the current health.</summary>
    public CharacterData Data { get; set; } = new();
    public bool IsInit { get; set; }
    public float MaxHp { get; private set; }

    public Vector2 Position => Node.Position;

    /// <summary>The unit direction of the latest movement.</summary>
    public Vector2 DirectionPlayer { get; private set; } = -Vector2.UnitY;

    /// <summary>Like <see cref="DirectionPlayer"/>, but zero until the hero has moved.</summary>
    public Vector2 Vector3MovementPlayer { get; private set; }

    /// <summary>He faces left.</summary>
    public bool IsFlipX_Player { get; private set; }

    /// <summary>The next sorting order for a pool of fire, so that newer ones lie on top.</summary>
    public int OderLayerMolotov { get; set; } = int.MinValue;

    public Node? ObjTopScreen { get; set; }
    public Node? ObjBottomScreen { get; set; }
    public Node? ObjLeftScreen { get; set; }
    public Node? ObjRightScreen { get; set; }

    public void Init(CharacterData data) => _manager.RunSetUp(() => SetUp(data));

    public void Move()
    {
        var stick = _uiManager.JoystickControll.Direction;
        CharacterAnim.Stance = stick == Vector2.Zero ? HeroPose.Stand : HeroPose.Walk;
        // A Speed of 9 means 3 units a second, so .06 units in a frame of .02 seconds. The target
        // lies one stick vector ahead, so the step cannot exceed the stick's own length.
        Node.Position = Position.MovedTowards(Position + stick, Data.Speed / SpeedPerUnit * Time.Delta);

        var direction = stick.Normalized();
        // A centred stick keeps the last direction and facing.
        if (direction == Vector2.Zero)
            return;
        DirectionPlayer = Vector3MovementPlayer = direction;
        // Moving straight up or down gives X = 0 and counts as facing left.
        CharacterAnim.FacesLeft = IsFlipX_Player = direction.X <= 0;
    }

    /// <summary>
    /// A negative dmg heals: it skips the hit effects and the armour, and subtracting it raises
    /// health up to MaxHp.
    /// </summary>
    public void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood)
    {
        if (!IsInit || IsInvisible || Data.Hp <= 0 || _manager.Stage is GameStage.Pause or GameStage.End)
            return;
        if (dmg > 0)
        {
            ShowHit();
            // Both reductions are shares of the incoming hit: 20 damage with 2 armour and a
            // combined share of .2 leaves 20 - 2 - 4 = 14. The floor of 0 keeps strong armour from
            // turning a hit into healing.
            dmg = MathF.Max(0, dmg - Data.Armor - dmg * (PercentReduce + BootData.ArmorBoot / 100));
        }
        else
            _manager.CreateDamage(Position, (int)dmg, isCrit: false);

        if (!_gameManager.NoDmg)
            Data.Hp = Math.Clamp(Data.Hp - dmg, 0, MaxHp);
        CheckHp();
    }

    /// <summary>Gives a living hero health, up to his maximum and without a number. It works during a pause too.</summary>
    public void RestoreHp(float amount)
    {
        if (Data.Hp <= 0)
            return;
        Data.Hp = MathF.Min(Data.Hp + amount, MaxHp);
        CheckHp();
    }

    /// <summary>
    /// OnTakeDamage and RestoreHp return early at zero health, so a hero who is already dead does
    /// not die again through them.
    /// </summary>
    public void CheckHp()
    {
        _hpBar.Fill = Data.Hp / MaxHp;
        if (Data.Hp <= 0)
            OnDie();
    }

    /// <summary>Shortens the frame step while the hero stands in a very full arena.</summary>
    public void ControlTimeMove(bool isMoving) =>
        Time.MaxFrameStep = !isMoving && (_manager.mob >= 500 || _manager.exp >= 3000) ? 0.03f : 0.07f;

    public float RandomPos(float nb1, float nb2) => Random.Range(nb1, nb2);

    protected override void OnCreate() => Init(_gameManager.DataPlayer);

    protected override void OnFrame()
    {
        if (!IsInit || !_manager.IsRunning || Data.Hp <= 0 || IsDie)
            return;
        Move();
        Attack();
        RegenHp();
    }

    async Task SetUp(CharacterData data)
    {
        // The snapshot is taken and cleared before the first await, so that it serves one battle
        // only.
        var snapshot = _gameManager.SaveData;
        _gameManager.SaveData = null;
        // Awaited before either branch, since StartFresh looks up the first weapon in the weapon
        // list.
        await _gameManager.InitDataWeapon();

        if (snapshot != null)
            Restore(snapshot);
        else
            StartFresh(data);
        // Set directly, because CheckHp would also call OnDie if the restored health were zero.
        _hpBar.Fill = Data.Hp / MaxHp;
        NumberReviveCoin = _gameManager.LocalData.CurrencyData.revivalCoin;
        ResumeRevive(snapshot?.ReviveAsked);
        IsInit = true;
    }

    void StartFresh(CharacterData data)
    {
        // The battle changes this copy's stats, not the object that was passed in.
        Data = data.Clone();
        (_baseAtk, _baseHp, _baseSpeed, MaxHp) = (Data.AtkDmg, Data.Hp, Data.Speed, Data.Hp);
        IsWatchAdsToRevive = _manager.TrialData == null;
        NumberReviveAble = _manager.TrialData == null ? ChapterRevives : TrialRevives;
        // The first weapon takes its damage from AtkDmg as it stands before the equipment effects
        // below.
        SetFirstWeapon();
        foreach (var effect in _gameManager.EquipmentBuffs)
            ApplyEquipmentEffect(effect.stat, effect.value);
    }

    /// <summary>
    /// Every RegenInterval seconds this heals a percentage of MaxHp: 3 percent of 200 gives 6
    /// health. The timer stands still while the percentage is zero.
    /// </summary>
    void RegenHp()
    {
        var percent = BootData.HPRegenBoot + PercentHeal;
        if (percent == 0)
            return;
        _currentDelayRegen += Time.Delta;
        if (_currentDelayRegen < RegenInterval)
            return;
        _currentDelayRegen = 0;
        Heal(MaxHp * percent / 100);
    }

    /// <summary>
    /// The number is negative, as for healing in OnTakeDamage, and loses its fraction, while health
    /// gets the full amount: 2.7 passes -2 but restores 2.7.
    /// </summary>
    void Heal(float amount)
    {
        _manager.CreateDamage(Position, -(int)amount, isCrit: false);
        RestoreHp(amount);
    }

    void ShowHit()
    {
        CharacterAnim.Flash();
        _soundManager.PlaySound(AudioList.enemy_hurt);
        if (!_gameManager.IsReduceVFXOn && _poolManager.Show(AnimationPref.BloodHurt, Position) != null)
            _manager.NumberBloodFx++;
        if (_gameManager.IsVibrationOn)
            _platform.Vibrate(VibrationMilliseconds);
    }
}
