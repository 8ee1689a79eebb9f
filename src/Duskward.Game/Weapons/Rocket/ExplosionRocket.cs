using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>The explosion of a rocket or of a drone's missile.</summary>
public sealed class ExplosionRocket() : DamageArea(WeaponCategory.Rocket)
{
    [Inject]
    readonly SoundManager _soundManager = null!;

    public void SetData(LevelWeapon levelWeapon, WeaponCategory weaponCategory, bool isPlaySound)
    {
        if (isPlaySound)
            _soundManager.PlaySound(AudioList.explosion);
        Type = weaponCategory;
        SetData(levelWeapon);
    }
}
