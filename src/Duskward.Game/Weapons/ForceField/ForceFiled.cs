using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A circle round the hero that hurts the monsters inside it.</summary>
public class ForceFiled(WeaponCategory kind = WeaponCategory.ForceFieldDevice) : Weapon
{
    RowSize Size => field ??= new(this);

    /// <summary>It neither flies nor ends: only its size, the other, counts.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Any, Duration = RowFigure.Any };

    public void TakeDamage(Node monster, float knockBackPower) =>
        monster.Hurt(Row.Damage, kind, drawsBlood: false, knockBackPower);

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        base.SetData(poolManager, levelWeapon);
        Size.UpdateScaleAction(Boosts.ScaleBoot);
    }

    public override void UpdateData(IWeapon data)
    {
        base.UpdateData(data);
        Size.UpdateScaleAction(Boosts.ScaleBoot);
    }

    public override void UpdateSkillToWeapon() => Size.Follow(Boosts.ScaleBoot);

    protected override void OnFrame() => UpdateSkillToWeapon();
}
