using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.UI;

/// <summary>
/// The end of every claim and purchase: what the backend granted is credited, shown, and followed by the inventory
/// that holds the rest of it. Credited at once, so that a grant counts even if its popup never closes.
/// </summary>
public sealed class RewardFlow(SceneManager scenes, RewardCredit credit, GameManager game, ServiceManager services)
{
    /// <summary>
    /// Ends when the inventory has been reloaded, whether or not the reward popup is still open. A grant of balances
    /// alone, which the credit mirrors exactly, needs no reload.
    /// </summary>
    public async Task Show(IEnumerable<RewardItemData> granted, Action? onClosed = null, bool flyCurrencies = true)
    {
        List<RewardItemData> rewards = [.. granted];
        await Reveal(rewards, onClosed, flyCurrencies);
        if (!rewards.TrueForAll(credit.Mirrors))
            await services.PlayerService.GetPlayerInventory();
    }

    /// <summary>Credits and shows a grant that brings nothing more, or that the backend books only later.</summary>
    public Task<RewardPopup> Reveal(
        IEnumerable<RewardItemData> granted,
        Action? onClosed = null,
        bool flyCurrencies = true
    ) => scenes.ShowRewards(credit.Credit(granted), onClosed, flyCurrencies);

    /// <summary>
    /// After a request that the backend may have carried out with only its reply lost: the grant is unknown, so the
    /// balances come from the inventory, and experience and stamina, which it does not hold, are caught up.
    /// </summary>
    public async Task ReloadBalances()
    {
        await services.PlayerService.GetPlayerInventory();
        await game.CatchUpWithBackend();
    }
}
