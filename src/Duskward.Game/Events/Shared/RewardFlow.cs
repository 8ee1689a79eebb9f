namespace Duskward.Game.Events;

/// <summary>Hands over what a claim has granted: credits it, reveals it, and fetches the rest with the inventory.</summary>
public sealed class RewardFlow(
    SceneManager scenes,
    CurrencyManager currencies,
    GameManager game,
    ServiceManager services
)
{
    const int GoldPerPatrolUnit = 10;

    /// <summary>Ends when the inventory has been reloaded, whether or not the reward popup is still open.</summary>
    public async Task Show(IEnumerable<RewardItemData> granted, Action? onClosed = null)
    {
        List<RewardItemData> rewards = [.. granted.Select(InGold)];
        rewards.ForEach(Credit);
        await scenes.ShowRewards(rewards, onClosed);
        await services.PlayerService.GetPlayerInventory();
    }

    /// <summary>After a failed request, which the backend may have acted on with only its reply lost.</summary>
    public async Task ReloadBalances()
    {
        await services.PlayerService.GetPlayerInventory();
        await game.CatchUpWithBackend();
    }

    static RewardItemData InGold(RewardItemData reward) =>
        reward.itemId == ItemIds.PatrolGold ? new(ItemIds.Gold, reward.quantity * GoldPerPatrolUnit) : reward;

    void Credit(RewardItemData reward)
    {
        if (reward.itemId is ItemIds.Gold or ItemIds.Gem)
            currencies.Earn(reward.itemId, reward.quantity);
        else if (reward.itemId == ItemIds.Stamina)
            game.AddStamina(reward.quantity);
        else if (reward.itemId == ItemIds.Exp)
            game.AddExp(reward.quantity);
    }
}
