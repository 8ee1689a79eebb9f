namespace Duskward.Model.Battle;

/// <summary>What the result screen credited.</summary>
public sealed class TotalReward
{
    public List<RewardItem> currency { get; set; } = [];
    public List<RewardItem> items { get; set; } = [];
}
