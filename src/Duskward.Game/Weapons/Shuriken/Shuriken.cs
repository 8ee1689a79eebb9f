using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Throws stars at the nearest monster, or at the boss.</summary>
public class Shuriken() : Launcher(WeaponCategory.Shuriken, AudioList.shuriken_create)
{
    protected virtual string Skin => "weapon_01";

    public override RowRules Rules { get; } = new() { Other = RowFigure.Any };

    // The stars take the size boost; the launcher does not.
    public override void UpdateSkillToWeapon() { }

    protected virtual Vector2 Aim() => Player.GetDistanceEnemy();

    protected override void Shoot(int index) => Launch(Node.Position, IsBossFight ? Player.GetBoss() : Aim());

    protected override void OnActivate() => Player.CharacterAnim.SetSkin(Skin);
}
