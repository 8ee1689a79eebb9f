using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Throws bouncing balls in random directions, or at the boss.</summary>
public class Ball() : Launcher(WeaponCategory.Ball, AudioList.ball_create)
{
    readonly LaunchVectors _directions = new(limit: 3);

    public override RowRules Rules { get; } = new() { Other = RowFigure.Any };

    // The balls take the size boost; the launcher does not.
    public override void UpdateSkillToWeapon() { }

    protected override void Shoot(int index) =>
        Launch(Node.Position, IsBossFight ? Player.GetBoss() : _directions.Next(Random));
}
