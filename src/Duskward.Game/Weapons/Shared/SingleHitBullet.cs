namespace Duskward.Game.Weapons;

/// <summary>Flies straight and is spent on the first monster it touches.</summary>
public abstract class SingleHitBullet(WeaponCategory kind, bool drawsBlood = false) : HeroBullet(kind, drawsBlood)
{
    protected override void Touch(Node monster)
    {
        SetActive(false);
        Hurt(monster);
    }
}
