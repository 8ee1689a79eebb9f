using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Lobs stones into the air.</summary>
public sealed class Brick() : Launcher(WeaponCategory.Brick, AudioList.brick_create)
{
    // Each stone picks its own arc.
    protected override void Shoot(int index) => Launch(Player.Position, Vector2.Zero);
}
