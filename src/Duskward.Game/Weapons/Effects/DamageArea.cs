namespace Duskward.Game.Weapons;

/// <summary>An effect that hurts every monster that enters it.</summary>
public abstract class DamageArea(WeaponCategory kind) : AnimationBase
{
    /// <summary>The weapon that its damage is credited to.</summary>
    public WeaponCategory Type { get; set; } = kind;

    /// <summary>0 pushes nothing back.</summary>
    public float KnockBackPower { get; init; }

    protected float Damage { get; set; }

    /// <summary>Takes the row's damage, and its Other as the size.</summary>
    public virtual void SetData(LevelWeapon levelWeapon)
    {
        Damage = levelWeapon.Damage;
        Node.SetScale(levelWeapon.Other);
    }

    protected override void OnCreate() =>
        Node.OnMonsterEnter(monster => monster.Hurt(Damage, Type, drawsBlood: false, KnockBackPower));
}
