using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>How the event centre pictures items.</summary>
public static class EventItems
{
    /// <summary>The name that an item's picture and texts go by on the wheel and in the trades.</summary>
    public static string DisplayId(string itemId) =>
        itemId.Contains("box") ? Utilities.ConvertIdChest(itemId) : itemId.ToLowerInvariant();

    /// <summary>Shows the item in its own rarity, with the event's art for it if there is some.</summary>
    public static void ShowEventItem(
        this MiniItemCell cell,
        IEventManager events,
        RewardItemData item,
        Action? onTap = null,
        bool hideZero = true
    )
    {
        if (events.DictEventSprite.TryGetValue(item.itemId, out var art))
            cell.SetDataEvent(item.itemId, art, item.rarity, item.quantity, onTap, hideQuantity: hideZero);
        else
            cell.SetData(item.itemId, item.rarity, item.quantity, onTap, hideQuantity: hideZero);
    }
}
