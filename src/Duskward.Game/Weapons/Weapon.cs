using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>One of the hero's weapons: its level row, its firing cycle and its share of the size boost.</summary>
public abstract class Weapon : Component, IWeapon
{
    float _timeDelay;
    float _appliedBoost;

    public LevelWeapon DataLevelWeapon { get; set; } = new();
    public BulletPref TypePool { get; set; }
    public bool IsEvoSkill { get; set; }

    [Inject]
    protected PlayerManager Player { get; private set; } = null!;

    [Inject]
    protected InGameManager Manager { get; private set; } = null!;

    protected PoolManager Pool { get; private set; } = null!;
    protected LevelWeapon Row => DataLevelWeapon;
    protected PlayerBootData Boosts => Player.BootData;
    protected bool IsBossFight => Manager.Stage == GameStage.FightBoss;

    /// <summary>False until the weapon has its row.</summary>
    protected bool IsStartFireBullet { get; set; }

    /// <summary>What the weapon makes of the figures of its row that differ in meaning from weapon to weapon.</summary>
    public virtual RowRules Rules => RowRules.Plain;

    /// <summary>Seconds between two calls of <see cref="Fire"/>.</summary>
    protected virtual float Cycle => Row.Delay.RaisedBy(-Boosts.DelayBoot);

    public virtual void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        (Pool, DataLevelWeapon) = (poolManager, levelWeapon);
        _timeDelay = Row.Delay;
        UpdateSkillToWeapon();
        IsStartFireBullet = true;
    }

    public virtual void FireBullet()
    {
        if (HasWaited(Cycle))
            Fire();
    }

    public virtual void Fire() { }

    public virtual void SpawnBullet() { }

    public virtual void UpdateData(IWeapon data) => DataLevelWeapon = data.DataLevelWeapon;

    public virtual void Disable() => SetActive(false);

    /// <summary>A rising size boost enlarges the weapon; a falling one changes nothing.</summary>
    public virtual void UpdateSkillToWeapon()
    {
        if (Boosts.ScaleBoot <= _appliedBoost)
            return;
        var plainSize = Node.LocalScale.X / 1f.RaisedBy(_appliedBoost);
        _appliedBoost = Boosts.ScaleBoot;
        Node.SetScale(plainSize.RaisedBy(_appliedBoost));
    }

    /// <summary>Adds this frame to the firing timer, and restarts the timer once it has reached a time.</summary>
    protected bool HasWaited(float seconds)
    {
        if (!IsStartFireBullet)
            return false;
        _timeDelay += Time.Delta;
        if (_timeDelay < seconds)
            return false;
        _timeDelay = 0;
        return true;
    }
}
