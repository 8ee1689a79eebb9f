using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Sends piercing drills off in random directions.</summary>
public sealed class Drill() : Launcher(WeaponCategory.Drill, AudioList.drill_create)
{
    readonly LaunchVectors _directions = new(limit: 10);

    public override RowRules Rules { get; } = new() { Other = RowFigure.Any };

    /// <summary>A whole volley starts from where the hero stood when it began.</summary>
    Vector2 _posCurrent;

    public override void Fire()
    {
        _posCurrent = Player.Position;
        base.Fire();
    }

    // The drills take the size boost; the launcher does not.
    public override void UpdateSkillToWeapon() { }

    protected override void Shoot(int index) => Launch(_posCurrent, _directions.Next(Random));
}
