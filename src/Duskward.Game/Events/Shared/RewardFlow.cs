using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Hands over what a claim has granted: credits it, reveals it, and fetches the rest with the inventory.</summary>
public sealed class RewardFlow(SceneManager scenes, RewardCredit credit, GameManager game, ServiceManager services)
{
    /// <summary>Ends when the inventory has been reloaded, whether or not the reward popup is still open.</summary>
    public async Task Show(IEnumerable<RewardItemData> granted, Action? onClosed = null)
    {
        List<RewardItemData> rewards = [.. granted.Select(RewardCredit.AsReceived)];
        credit.Credit(rewards);
        await scenes.ShowRewards(rewards, onClosed);
        await services.PlayerService.GetPlayerInventory();
    }

    /// <summary>After a failed request, which the backend may have acted on with only its reply lost.</summary>
    public async Task ReloadBalances()
    {
        await services.PlayerService.GetPlayerInventory();
        await game.CatchUpWithBackend();
    }
}
