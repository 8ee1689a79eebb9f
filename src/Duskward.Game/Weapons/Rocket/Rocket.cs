using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Fires a single rocket at the nearest monster, and a volley at random ones.</summary>
public class Rocket() : Launcher(WeaponCategory.Rocket, AudioList.rocket_create)
{
    protected virtual Vector2 Aim() => FiresSingly ? Player.GetDistanceEnemy() : Player.GetRandomEnemy();

    protected override void Shoot(int index) => Launch(Player.Position, Aim());
}
