using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>
/// The one way that a grant of the backend reaches the local player: every claim hands what it was granted to
/// <see cref="Credit"/>, once. The steps around it, from the request to the reload, are the UI's <c>RewardFlow</c>.
/// </summary>
/// <remarks>
/// Balances come back with the next inventory load, which replaces them, so crediting them first only shows them
/// sooner. Experience and stamina are read once a launch, so they must be credited here or they are lost until then.
/// </remarks>
public sealed class RewardCredit(GameManager game, CurrencyManager currencies)
{
    /// <summary>
    /// A grant as the player sees and receives it: patrol gold becomes plain gold, at the economy table's rate that the
    /// backend books it by. No route grants it today, but an event's rewards may name it.
    /// </summary>
    public RewardItemData AsReceived(RewardItemData reward) => game.GameSettings.PatrolGold.AsGold(reward);

    /// <summary>
    /// Credits the currencies, experience and stamina of a grant; everything else arrives with the inventory.
    /// </summary>
    /// <returns>The grant as the player receives it, which is what is to be shown.</returns>
    public List<RewardItemData> Credit(IEnumerable<RewardItemData> granted)
    {
        List<RewardItemData> received = [.. granted.Select(AsReceived)];
        foreach (var reward in received)
        {
            if (reward.itemId == ItemIds.Exp)
                game.AddExp(reward.quantity);
            else if (reward.itemId == ItemIds.Stamina)
                game.AddStamina(reward.quantity);
            else
                currencies.Earn(CurrencyOf(reward.itemId), reward.quantity);
        }
        return received;
    }

    /// <summary>
    /// Whether crediting the reward makes the local player exactly as the backend booked it, so that no reload is
    /// needed for it. Items are not credited, and patrol gold arrives as another id than it was granted under.
    /// </summary>
    public bool Mirrors(RewardItemData reward) =>
        reward.itemId is ItemIds.Exp or ItemIds.Stamina || currencies.IsKnown(CurrencyOf(reward.itemId));

    /// <summary>
    /// The backend's id of a currency as <see cref="CurrencyManager"/> knows it: the backend spells the two keys in
    /// lower case, and a trial's reply spells its DNA so.
    /// </summary>
    public static string CurrencyOf(string itemId) =>
        itemId switch
        {
            ItemIds.GoldKey => Currency.KEY_GOLD,
            ItemIds.SilverKey => Currency.KEY_SILVER,
            Constant.ID_DNA => Currency.DNA,
            _ => itemId,
        };
}
