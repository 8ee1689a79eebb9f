using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A pooled shot or hazard of a monster: placed, activated, given its numbers and then launched.</summary>
public abstract class MonsterProjectile : Component, IBullet
{
    protected const float Arrival = .1f;

    const float ShrinkTime = .3f;

    [Inject]
    protected readonly InGameManager Manager = null!;

    [Inject]
    protected readonly PlayerManager Player = null!;

    [Inject]
    protected readonly PoolManager Pool = null!;

    Tween? _ending;

    public LevelWeapon LevelBullet { get; set; } = new();

    /// <summary>In flight.</summary>
    public bool IsInit { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 2.5f;

    /// <summary>It vanishes on the hero and on his spinning blades.</summary>
    public bool IsBreakable { get; init; }

    /// <summary>The gun whose shot it is, if any.</summary>
    public MonsterGun? Gun { get; set; }

    protected float Age { get; private set; }

    protected virtual float Lifetime => LevelBullet.EffectTime;

    /// <summary>Whether it is removed when a boss fight ends.</summary>
    protected virtual bool EndsWithFight => true;

    protected SpriteRenderer? Sprite => field ??= Node.GetInChildren<SpriteRenderer>(includeInactive: true);

    public void BulletMove(Vector2 posTarget)
    {
        Age = 0;
        IsInit = true;
        if (EndsWithFight)
            Manager.LsBulletRemove.Add(Node);
        Launch(posTarget);
    }

    /// <summary>Ends the flight at once, unless the kind has an ending of its own.</summary>
    public virtual void DisableBullet()
    {
        InIt();
        SetActive(false);
    }

    public void InIt() => (Age, IsInit) = (0, false);

    protected virtual void Launch(Vector2 target) { }

    protected virtual void Fly() { }

    /// <summary>Something has entered its trigger.</summary>
    protected virtual void OnTouch(Collider other)
    {
        if (IsBreakable && other.Tag is Tag.Player or Tag.Spin)
            Break();
        if (other.Tag == Tag.Player)
            Player.Hurt(LevelBullet.Damage);
    }

    /// <summary>Something is still in its trigger.</summary>
    protected virtual void OnOverlap(Collider other) { }

    protected virtual void Break() => SetActive(false);

    protected void Face(Vector2 target) => Node.Rotation = (target - Node.Position).Angle();

    protected void MoveAhead() => Node.Position += Node.Right * (Speed * Time.Delta);

    /// <summary>Moves towards a point, and tells whether it has arrived.</summary>
    protected bool Approach(Vector2 target, float speed)
    {
        Node.Position = Node.Position.MovedTowards(target, speed * Time.Delta);
        return Vector2.Distance(Node.Position, target) < Arrival;
    }

    protected void Shrink() => EndAfter(Sprite!.Node.ScaleTo(0, ShrinkTime));

    protected void FadeOut() => EndAfter(Sprite!.FadeTo(0, ShrinkTime));

    /// <summary>It has shrunk or faded away.</summary>
    protected virtual void OnVanished() => SetActive(false);

    protected override void OnCreate()
    {
        if (Node.Get<Collider>() is not { } trigger)
            return;
        trigger.TriggerEnter += OnTouch;
        trigger.TriggerStay += OnOverlap;
    }

    protected override void OnDeactivate()
    {
        // Otherwise the ending would go on, and switch the shot off in its next flight.
        _ending?.Kill();
        Sprite?.Node.SetScale(1);
        Sprite?.Color = Sprite.Color.WithAlpha(1);
        if (EndsWithFight)
            Manager.LsBulletRemove.Remove(Node);
        Gun?.LsIbullet.Remove(this);
        (Gun, IsInit) = (null, false);
    }

    protected override void OnFrame()
    {
        if (!IsInit || !Manager.IsRunning)
            return;
        Age += Time.Delta;
        if (Age >= Lifetime)
            DisableBullet();
        else
            Fly();
    }

    void EndAfter(Tween tween)
    {
        InIt();
        _ending?.Kill();
        _ending = tween.OnComplete(OnVanished);
    }
}
