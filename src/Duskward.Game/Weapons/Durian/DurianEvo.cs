namespace Duskward.Game.Weapons;

/// <summary>The evolved burr, which also sheds a ring of spikes in each cycle.</summary>
public sealed class DurianEvo() : Durian(WeaponCategory.DurianEvo)
{
    protected override bool RecallsBullets => false;

    public override void Fire() => StartVolley(Shoot);

    protected override void Shoot(int index) =>
        Launch(Node.Position, Node.Position + Clockwise(index * 360f / Row.Amount));
}
