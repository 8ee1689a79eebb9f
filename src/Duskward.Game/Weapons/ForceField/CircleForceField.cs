namespace Duskward.Game.Weapons;

/// <summary>Reports the monsters that enter a force field's circle.</summary>
public sealed class CircleForceField(ForceFiled forceField) : Component
{
    /// <summary>0 pushes nothing back.</summary>
    public float KnockBackPower { get; init; }

    protected override void OnCreate() =>
        Node.OnMonsterEnter(monster => forceField.TakeDamage(monster, KnockBackPower));
}
