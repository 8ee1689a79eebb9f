using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Slashes ahead of the hero and behind him in turn.</summary>
public class Katana() : HandWeapon(WeaponCategory.Katana, AudioList.katana_create)
{
    /// <summary>How far from the hero a slash ends.</summary>
    public float Radius { get; init; }

    /// <summary>Its speed is the time of a slash; each slash hits what it meets.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Seconds, Other = RowFigure.Any };

    public override void Fire()
    {
        var reach = Player.DirectionPlayer * Radius;
        StartVolley(index =>
        {
            Launch(Player.Position, Player.Position + (index % 2 == 0 ? reach : -reach), Player);
            Player.CharacterAnim.PlayAttack("Attack_kiem");
        });
    }
}
