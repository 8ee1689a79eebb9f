using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Calls strikes down on random monsters.</summary>
public class Lighting() : Launcher(WeaponCategory.LightningEmitter, AudioList.lightning_create)
{
    /// <summary>Its speed is the time a strike takes to fall.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Seconds };

    public override void Fire() => StartVolley(Shoot);

    protected override void Shoot(int index) => Launch(Node.Position, Player.GetRandomEnemy());
}
