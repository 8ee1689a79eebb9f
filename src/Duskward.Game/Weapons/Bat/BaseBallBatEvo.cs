namespace Duskward.Game.Weapons;

/// <summary>The evolved cudgel, which the hero swings three times as fast.</summary>
public sealed class BaseBallBatEvo : BaseBallBat
{
    protected override float SwingPace => 3;
}
