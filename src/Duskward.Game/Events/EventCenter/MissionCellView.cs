using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A row of the event's missions.</summary>
public sealed partial class MissionCellView : QuestCellBase
{
    [Inject]
    readonly IEventManager _eventManager = null!;

    MiniItemCell[] _lsMiniItemCell = [];

    /// <param name="rarityInput">The frame of every reward; normal leaves each its own.</param>
    public void SetMiniItemCell(List<RewardItemData> lsInput, ItemRarity rarityInput) =>
        _lsMiniItemCell.Show(
            lsInput,
            (cell, reward) =>
            {
                var rarity =
                    rarityInput == ItemRarity.normal
                        ? Utilities.GetItemAutoRarity(reward.itemId, reward.rarity)
                        : rarityInput;
                cell.ShowEventItem(_eventManager, new RewardItemData(reward.itemId, reward.quantity, rarity));
            }
        );
}
