using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Lobs stones into the air.</summary>
public sealed class Brick() : Launcher(WeaponCategory.Brick, AudioList.brick_create)
{
    /// <summary>Its other is how many monsters a stone hits before it breaks.</summary>
    public override RowRules Rules { get; } = new() { Other = RowFigure.Count };

    // Each stone picks its own arc.
    protected override void Shoot(int index) => Launch(Player.Position, Vector2.Zero);
}
