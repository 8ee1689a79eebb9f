/*
 * Shows each reward of a milestone as a cell inside _imgReward. Setup adds the cells and then
 * leaves the rest to the base view, whose open and close hooks mark all the cells claimed or
 * unclaimed together.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A milestone drawn as the items that it gives.</summary>
public sealed partial class QuestItemRewardView : QuestRewardView
{
    const float Size = 124;
    const float TIME_ROTATE = 6;

    readonly List<ClaimableItemRewardView> _lsClaimableItemReward = [];

    public override void Setup(QuestProcessData data, bool isLaidOnTop)
    {
        // Skipping as many rewards as there are cells lets Setup run again without duplicates:
        // with two cells and three rewards only the third is added, and the earlier cells keep
        // their data.
        foreach (var reward in data.reward.Skip(_lsClaimableItemReward.Count))
        {
            var cell = Instantiate<ClaimableItemRewardView>(_imgReward);
            cell.Node.Sized(Size, Size);
            cell.SetData(reward.itemId, reward.rarity, quantity: 1, reward.rank);
            _lsClaimableItemReward.Add(cell);
        }
        base.Setup(data, isLaidOnTop);
    }

    protected override void OnRewardOpen() => MarkClaimed(true);

    protected override void OnRewardClose() => MarkClaimed(false);

    protected override void RewardFx() => _fx.Add(new Spinner(360 / TIME_ROTATE));

    void MarkClaimed(bool isClaimed) => _lsClaimableItemReward.ForEach(cell => cell.SetEnableClaimedReward(isClaimed));
}
