using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A weapon that fires pooled bullets, singly or in volleys.</summary>
/// <param name="channels">The kind whose sound sources it uses; an evolved weapon keeps those of its base form.</param>
public abstract class Launcher(WeaponCategory channels, AudioList sound) : Weapon
{
    readonly HashSet<Node> _bullets = [];

    [Inject]
    readonly SoundManager _soundManager = null!;

    /// <summary>Whether bullets in flight go when the launcher does, or live out their time.</summary>
    protected virtual bool RecallsBullets => true;

    /// <summary>Seconds between the shots of a volley.</summary>
    protected virtual float Spacing => Row.DelayBullet;

    protected virtual int VolleySize => Row.Amount;
    protected bool FiresSingly => Row.Amount < 2;

    public override void Fire()
    {
        if (FiresSingly)
            SpawnBullet();
        else
            StartVolley(Shoot);
    }

    public override void SpawnBullet() => Shoot(0);

    public override void Disable()
    {
        base.Disable();
        foreach (var bullet in _bullets)
            bullet.SetActive(false);
    }

    /// <summary>The direction of a ring's member, counted clockwise from straight up.</summary>
    protected static Vector2 Clockwise(float degrees) => Mathf.Direction(90 - degrees);

    /// <summary>Fires the shot that has this place in a volley.</summary>
    protected virtual void Shoot(int index) { }

    /// <summary>Fires the first shot at once. Volleys may overlap, and a level-up changes one that is under way.</summary>
    protected void StartVolley(Action<int> shoot) => StartRoutine(IEDelayActiveObject(shoot));

    /// <summary>Fires a whole volley in this frame.</summary>
    protected void ShootAll()
    {
        for (var i = 0; i < VolleySize; i++)
            Shoot(i);
    }

    /// <summary>Sends a bullet on its way, with the launcher's sound.</summary>
    protected void Launch(Vector2 from, Vector2 target, Node? parent = null)
    {
        Ready<IBullet>(from, parent)?.BulletMove(target);
        PlaySound();
    }

    /// <summary>Takes a bullet from the pool, places and activates it, and hands it the row.</summary>
    protected T? Ready<T>(Vector2 position, Node? parent = null)
        where T : class, IBullet
    {
        if (Pool.GetObjectPoolByType(TypePool) is not { } pooled)
            return null;
        if (parent != null)
            pooled.SetParent(parent, keepWorld: false);
        pooled.Position = position;
        pooled.SetActive(true);
        if (RecallsBullets)
            _bullets.Add(pooled);
        var bullet = pooled.Get<T>();
        bullet?.LevelBullet = Row;
        return bullet;
    }

    protected void PlaySound() => _soundManager.PlaySoundWeapon(channels, sound);

    IEnumerator<Wait> IEDelayActiveObject(Action<int> shoot)
    {
        for (var i = 0; i < VolleySize; i++)
        {
            shoot(i);
            yield return Wait.Seconds(Spacing);
        }
    }
}
