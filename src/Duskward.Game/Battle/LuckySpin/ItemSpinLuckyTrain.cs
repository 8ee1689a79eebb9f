namespace Duskward.Game.Battle;

/// <summary>The item on one cell of the lucky chest's ring.</summary>
/// <param name="indexName">A supply's or weapon's kind; for an evolution, the evolved kind.</param>
public sealed record ItemSpinLuckyTrain(TypeRewardSpin TypeRewardSpin, int indexName, string ItemId)
{
    public bool IsFiller => TypeRewardSpin == TypeRewardSpin.Supplies && ((SkillCategory)indexName).IsStandIn();
}
