using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The steps that lists of rewards and quests share.</summary>
public static class RewardLists
{
    /// <summary>What can be claimed, then what is unfinished, then what has been claimed; ties keep their order.</summary>
    public static List<T> InClaimOrder<T>(this IEnumerable<T> rows, Func<T, bool> canClaim, Func<T, bool> isClaim) =>
        [.. rows.OrderBy(isClaim).ThenByDescending(canClaim)];

    public static List<MissionCenterQuest> InClaimOrder(this IEnumerable<MissionCenterQuest> quests) =>
        quests.InClaimOrder(quest => quest.can_claim, quest => quest.is_claim);

    public static bool HasClaim(this List<MissionCenterQuest> quests) =>
        quests.Exists(quest => quest is { can_claim: true, is_claim: false });

    /// <summary>Null for a claim that granted nothing, which counts as a failed one.</summary>
    public static List<RewardItemData>? OrNone(this List<RewardItemData> rewards) => rewards is [] ? null : rewards;

    /// <summary>Loads a list with one cell for each row.</summary>
    public static void Load<TCell, TRow>(
        this RecyclingList list,
        IReadOnlyList<TRow> rows,
        float rowHeight,
        Action<TCell, TRow> fill,
        bool keepPosition = false
    )
        where TCell : Component
    {
        var position = keepPosition ? list.ScrollPosition : 0;
        list.Show<TCell>(() => rows.Count, rowHeight, (cell, index) => fill(cell, rows[index]));
        list.ScrollPosition = position;
    }

    /// <summary>A currency or a box shows in its fixed rarity, anything else in the reward's own.</summary>
    public static void Show(this MiniItemCell cell, RewardItemData reward, Action? onTap = null) =>
        cell.SetData(
            reward.itemId,
            Utilities.GetItemAutoRarity(reward.itemId, reward.rarity),
            reward.quantity,
            onTap,
            reward.rank,
            hideQuantity: true
        );

    /// <summary>Fills as many cells as there are rewards, and hides the others.</summary>
    public static void Show(
        this MiniItemCell[] cells,
        List<RewardItemData> rewards,
        Action<MiniItemCell, RewardItemData> fill
    )
    {
        foreach (var (place, cell) in cells.Index())
        {
            cell.SetActive(place < rewards.Count);
            if (place < rewards.Count)
                fill(cell, rewards[place]);
        }
    }
}
