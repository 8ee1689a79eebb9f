using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>What the monsters' guns share: a delay between uses, and shots that vanish with their gun.</summary>
public abstract class MonsterGun(BulletPref bulletType) : SkillPart, IWeapon
{
    PoolManager? _pool;

    protected float TimeDelay;

    public LevelWeapon DataLevelWeapon { get; set; } = new();
    public BulletPref TypePool { get; set; } = bulletType;
    public bool IsEvoSkill { get; set; }

    /// <summary>Set when a use has ended; the gun's skill clears it.</summary>
    public bool IsFinishSkill { get; set; }

    /// <summary>Its shots in flight. A shot leaves the list when it ends, since another gun may get it next.</summary>
    public List<MonsterProjectile> LsIbullet { get; } = [];

    /// <summary>The pause after each shot of a salvo, in seconds.</summary>
    public float ShotInterval { get; init; } = .1f;

    /// <summary>The monster stands still for a use.</summary>
    public bool IsNeedToStay { get; init; }

    public float TimeStay { get; init; } = 2;

    /// <summary>The head start that the first use has when the gun is attached again.</summary>
    public float TimeStart { get; init; }

    protected PoolManager Pool => _pool!;

    public virtual void SetData(PoolManager poolManager, LevelWeapon levelWeapon) =>
        (_pool, DataLevelWeapon) = (poolManager, levelWeapon);

    public void FireBullet()
    {
        if (_pool != null)
            Tick();
    }

    public abstract void Fire();

    public virtual void SpawnBullet() => Launch(Player.Position);

    public void UpdateData(IWeapon data) => DataLevelWeapon = data.DataLevelWeapon;

    public void Disable() => SetActive(false);

    public void UpdateSkillToWeapon() { }

    protected virtual void Tick()
    {
        if (HasRunUp(ref TimeDelay, DataLevelWeapon.Delay))
            Fire();
    }

    protected void Launch(Vector2 target)
    {
        if (Pool.Launch(TypePool, DataLevelWeapon, Node.Position, target) is not { } shot)
            return;
        shot.Gun = this;
        LsIbullet.Add(shot);
    }

    protected void LaunchAt(float degrees) => Launch(Node.Position + Mathf.Direction(degrees));

    /// <summary>Stops the monster until the wait is over.</summary>
    protected IEnumerator<Wait> Stand(Wait until)
    {
        Monster.Target.IsStopMove = true;
        yield return until;
        Monster.Target.IsStopMove = false;
    }

    protected override void OnDeactivate()
    {
        (_pool, TimeDelay, IsFinishSkill) = (null, TimeStart, false);
        while (LsIbullet is [.., var shot])
        {
            LsIbullet.RemoveAt(LsIbullet.Count - 1);
            shot.SetActive(false);
        }
    }
}
