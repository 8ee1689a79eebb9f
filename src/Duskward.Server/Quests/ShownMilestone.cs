namespace Duskward.Server.Quests;

/// <summary>
/// A chest for stars as the mission centre and the seven-day quests both show it, before it takes the wire type of
/// either.
/// </summary>
sealed record ShownMilestone(string Id, int Stars, List<RewardItemData> Rewards, bool CanClaim, bool IsClaimed)
{
    /// <summary>The chests of a group in table order, for a player with these stars and this ledger of claims.</summary>
    public static IEnumerable<ShownMilestone> Of(PlayerAccount account, string group, int stars, Ledger claims) =>
        account
            .Tables.Milestones.Where(chest => chest.Group == group)
            .Select(chest => new ShownMilestone(
                chest.Id,
                chest.Stars,
                chest.Rewards.Rewards(),
                stars >= chest.Stars,
                claims.Has(chest.Id)
            ));
}
