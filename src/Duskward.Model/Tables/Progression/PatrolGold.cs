using Duskward.Model.Records;

namespace Duskward.Model.Tables;

/// <summary>
/// What one unit of patrol gold, which a reward may name, is worth in plain gold: the backend books it so, and the
/// client shows and credits it so.
/// </summary>
public sealed record PatrolGold(int Gold)
{
    /// <summary>The reward as gold when it is patrol gold; any other as it is.</summary>
    public RewardItemData AsGold(RewardItemData reward) =>
        reward.itemId == ItemIds.PatrolGold ? new(ItemIds.Gold, reward.quantity * Gold) : reward;
}
