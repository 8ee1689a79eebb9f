using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Throws its first blade at the nearest monster and the rest at random ones.</summary>
public sealed class Boomerang() : Launcher(WeaponCategory.Boomerang, AudioList.boomerang_create)
{
    /// <summary>Its speed is the time of a blade's flight out.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Seconds };

    protected override void Shoot(int index) =>
        Launch(Player.Position, index == 0 ? Player.GetDistanceEnemy() : Player.GetRandomEnemy());
}
