namespace Duskward.Game.Weapons;

/// <summary>Scatters its single throws among all the monsters in view.</summary>
public sealed class ShurikenEvo : Shuriken
{
    protected override string Skin => "weapon_01_evo";
    protected override bool RecallsBullets => false;

    protected override Vector2 Aim() => FiresSingly ? Player.GetRandomEnemy() : base.Aim();
}
