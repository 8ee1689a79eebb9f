using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The bubble over a chest that shows what it holds.</summary>
public sealed class RewardPeekPopup : PeekPopup
{
    const float UPPER_POSITION = 80;

    protected override float CellSize => MiniItemCell.Size;

    protected override float Lift => UPPER_POSITION;

    /// <inheritdoc cref="PeekPopup.PlaceOver"/>
    public void SetupData(IReadOnlyList<RewardItemData> rewardData, Vector2 position, bool isLeft)
    {
        foreach (var reward in rewardData)
            CreateRewardItem(reward);
        PlaceOver(position, isLeft);
    }

    void CreateRewardItem(RewardItemData data)
    {
        data.rarity = Utilities.GetItemAutoRarity(data.itemId, data.rarity);
        AddCell<MiniItemCell>().Show(data);
    }
}
