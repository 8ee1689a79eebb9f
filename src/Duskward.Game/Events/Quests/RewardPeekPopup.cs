using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The bubble over a chest that shows what it holds.</summary>
public sealed class RewardPeekPopup : PeekPopup
{
    const float UPPER_POSITION = 80;

    protected override float CellSize => MiniItemCell.Size;

    protected override float Lift => UPPER_POSITION;

    // Past the chest and the figure written beneath it.
    protected override float Drop => 120;

    /// <inheritdoc cref="PeekPopup.PlaceOver"/>
    public void SetupData(
        IReadOnlyList<RewardItemData> rewardData,
        Vector2 position,
        bool isLeft,
        Rect? keepClear = null
    )
    {
        foreach (var reward in rewardData)
            CreateRewardItem(reward);
        PlaceOver(position, isLeft, keepClear);
    }

    void CreateRewardItem(RewardItemData data)
    {
        data.rarity = Utilities.GetItemAutoRarity(data.itemId, data.rarity);
        AddCell<MiniItemCell>().Show(data);
    }
}
