/*
 * Burns an area for the row's EffectTime, then fades it out before switching it off. MolotovBullet
 * shows it from the pool and then calls SetData with the row and a sorting order. The node is
 * reused, so activation must undo the last fade.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A pool of fire. It burns monsters in pulses, also while it fades, and burns poison away.</summary>
public class MolotovAnimation(WeaponCategory kind = WeaponCategory.Molotov) : DamageArea(kind)
{
    const float FadeTime = .3f;

    [Inject]
    readonly SoundManager _soundManager = null!;

    SpriteRenderer _sprite = null!;
    Tween? _fade;

    public void SetData(LevelWeapon levelWeapon, int oderLayer)
    {
        SetData(levelWeapon);
        (_sprite.SortingOrder, TimeDisable) = (oderLayer, levelWeapon.EffectTime);
        _soundManager.PlaySoundWeapon(Type, AudioList.molotov_create);
    }

    /// <summary>
    /// A second call during the fade changes nothing, as _fade is already set.
    /// </summary>
    public override void DisableObject() => _fade ??= _sprite.FadeTo(0, FadeTime).OnComplete(base.DisableObject);

    protected override void OnCreate()
    {
        base.OnCreate();
        _sprite = Node.GetInChildren<SpriteRenderer>()!;
        Node.Trigger()!.TriggerEnter += static other =>
        {
            if (other.Tag == Tag.Poison)
                other.SetActive(false);
        };
    }

    protected override void OnActivate()
    {
        // Left running, an old fade would switch the reused fire off; left set, it would block the
        // next one.
        _fade?.Kill();
        _fade = null;
        _sprite.Color = _sprite.Color.WithAlpha(1);
    }
}
