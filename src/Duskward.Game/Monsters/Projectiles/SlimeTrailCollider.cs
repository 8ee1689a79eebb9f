namespace Duskward.Game.Monsters;

/// <summary>The hit box of a slime trail. It lasts as long as its monster.</summary>
public sealed class SlimeTrailCollider : GroundHazard
{
    protected override float Lifetime => float.PositiveInfinity;

    protected override bool EndsWithFight => false;
}
