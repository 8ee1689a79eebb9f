namespace Duskward.Game.Weapons;

/// <summary>A blade of the ring. It hits each monster at most twice a second, and shrinks away when its time is up.</summary>
public class SpinBullet(WeaponCategory kind = WeaponCategory.Spin) : HeroBullet(kind, drawsBlood: true)
{
    protected const float SizeBig = .7f;
    const float SizeSmall = .57f;
    const float BigRingRadius = 1.4f;
    const float TimeAtk = .5f;

    /// <summary>When each monster, by node id, may be hit again.</summary>
    readonly Dictionary<int, double> _sparedUntil = [];

    protected override float Lifetime => LevelBullet.EffectTime.RaisedBy(Boosts.DurationBoot);
    protected virtual float Size =>
        LevelBullet.Other >= BigRingRadius ? SizeBig : SizeSmall - LevelBullet.Amount / 100f;

    public override void DisableBullet()
    {
        InIt();
        Node.GetInChildren<Swell>()!.Vanish();
    }

    protected override void Start() => UpdateScale();

    /// <summary>The ring carries it round; it only keeps up with the size boost.</summary>
    protected override void Fly() => UpdateScale();

    protected override void Touch(Node monster)
    {
        if (Time.Now < _sparedUntil.GetValueOrDefault(monster.Id))
            return;
        _sparedUntil[monster.Id] = Time.Now + TimeAtk;
        Hurt(monster);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.OnMonsterStay(Touch);
    }

    protected override void OnFrame()
    {
        Node.LocalRotation = (Node.LocalRotation - Speed * Time.Delta) % 360;
        base.OnFrame();
    }

    protected override void OnDeactivate() => _sparedUntil.Clear();

    void UpdateScale() => Node.SetScale(Size.RaisedBy(Boosts.ScaleBoot));
}
