using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A projectile of the hero. Unless a family says otherwise it lasts the row's time and hurts all it touches.</summary>
/// <param name="kind">The weapon that its damage is credited to.</param>
public abstract class HeroBullet(WeaponCategory kind, bool drawsBlood = false) : Component, IBullet
{
    public LevelWeapon LevelBullet { get; set; } = null!;
    public bool IsInit { get; set; }
    public float Speed { get; set; }

    /// <summary>0 pushes nothing back.</summary>
    public float KnockBackPower { get; init; }

    [Inject]
    protected PlayerManager Player { get; private set; } = null!;

    [Inject]
    protected PoolManager Pool { get; private set; } = null!;

    protected WeaponCategory Kind => kind;
    protected PlayerBootData Boosts => Player.BootData;
    protected float BoostedSpeed => LevelBullet.Speed.RaisedBy(Boosts.BulletSpeedBoot);

    /// <summary>Seconds since the launch.</summary>
    protected float Age { get; set; }
    protected virtual float Lifetime => LevelBullet.EffectTime;

    /// <summary>Where it was launched from.</summary>
    protected Vector2 Origin { get; private set; }
    protected Vector2 Target { get; set; }

    public void BulletMove(Vector2 posTarget)
    {
        InIt();
        (Origin, Target, Speed) = (Node.Position, posTarget, LevelBullet.Speed);
        Start();
        IsInit = true;
    }

    public virtual void DisableBullet()
    {
        InIt();
        SetActive(false);
    }

    public virtual void InIt() => (Age, IsInit) = (0, false);

    /// <summary>Begins the flight.</summary>
    protected virtual void Start() => Node.Rotation = (Target - Origin).Angle();

    /// <summary>One frame of the flight.</summary>
    protected virtual void Fly() => Node.Position += Node.Right * (Speed * Time.Delta);

    protected virtual void Touch(Node monster) => Hurt(monster);

    protected void Hurt(Node monster) => monster.Hurt(LevelBullet.Damage, kind, drawsBlood, KnockBackPower);

    /// <summary>Shows an effect from the pool.</summary>
    protected T? Leave<T>(AnimationPref effect, Vector2 position)
        where T : class => Pool.Show(effect, position)?.Get<T>();

    /// <summary>A copy of the row for an effect that outlives the bullet, its size boosted.</summary>
    protected LevelWeapon EffectRow()
    {
        var row = LevelBullet.Clone();
        row.Other = row.Other.RaisedBy(Boosts.ScaleBoot);
        return row;
    }

    protected override void OnCreate() => Node.OnMonsterEnter(Touch);

    protected override void OnFrame()
    {
        if (!IsInit || Time.Delta == 0)
            return;
        Age += Time.Delta;
        if (Age >= Lifetime)
            DisableBullet();
        else
            Fly();
    }
}
