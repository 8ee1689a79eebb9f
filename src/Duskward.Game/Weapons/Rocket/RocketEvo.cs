namespace Duskward.Game.Weapons;

/// <summary>Fires every rocket at the nearest monster.</summary>
public sealed class RocketEvo : Rocket
{
    protected override Vector2 Aim() => Player.GetDistanceEnemy();
}
