namespace Duskward.Game.Home;

/// <summary>Brings a claim that the backend has paid into the local player.</summary>
public sealed class RewardCredit(GameManager game, CurrencyManager currencies, ServiceManager services)
{
    /// <summary>Gold and experience count at once; everything else arrives with the inventory.</summary>
    public Task Apply(List<RewardItemData> rewards)
    {
        if (rewards.Find(reward => reward.itemId == ItemIds.Gold) is { } gold)
            currencies.Earn(Currency.GOLD, gold.quantity);
        if (rewards.Find(reward => reward.itemId == ItemIds.Exp) is { } exp)
            game.AddExp(exp.quantity);
        return services.PlayerService.GetPlayerInventory();
    }
}
