/*
 * Sends each balance change to the currency service for its id; all the services are created once
 * and work on the same game data and signals. Find gives null for an unknown id, and its callers
 * turn that into false, zero or no action.
 */
using Duskward.Game.Services;

namespace Duskward.Game.Player;

/// <summary>Every local change of a balance. Ids are matched exactly, and an unknown one changes nothing.</summary>
/// <remarks>The backend stays the authority: the next inventory load replaces all balances.</remarks>
public sealed class CurrencyManager(GameManager game, SignalBus signals, Trackers trackers)
{
    public const string TAG = "CurrencyManager";

    readonly Dictionary<string, CurrencyService> _services = new()
    {
        [Currency.GEM] = new GemCurrencyService(game, signals),
        [Currency.GOLD] = new GoldCurrencyService(game, signals),
        [Currency.DNA] = new DnaCurrencyService(game, signals),
        [Currency.KEY_GOLD] = new KeyGoldCurrencyService(game, signals),
        [Currency.KEY_SILVER] = new KeySilverCurrencyService(game, signals),
        [Currency.KEY_BOX_S] = new KeyBoxSCurrencyService(game, signals),
    };

    public bool Consume(string id, int amount, string reason = "")
    {
        // Null from an unknown id fails this test just as a refused amount does, so neither is
        // tracked.
        if (Find(id)?.Consume(amount) != true)
            return false;
        // Reached only after the balance has dropped, so failed spending is not reported.
        if (id is Currency.GEM or Currency.GOLD)
            trackers.TrackAttribution(
                id == Currency.GEM ? "af_spend_gem" : "af_spend_gold",
                new() { [id] = $"{amount}" }
            );
        return true;
    }

    public bool Earn(string id, int amount) => Find(id)?.Earn(amount) == true;

    public bool IsKnown(string id) => _services.ContainsKey(id);

    /// <summary>
    /// An unknown id gives false even for a quantity of zero.
    /// </summary>
    public bool HasEnough(string id, int quantity) => Find(id)?.HasEnough(quantity) == true;

    public int Quantity(string id) => Find(id)?.Quantity() ?? 0;

    public void RegisterUpdateEvent(string id, Action<int> callback) => Find(id)?.OnUpdated += callback;

    /// <summary>
    /// Needs the same delegate that was registered, as a new lambda would not match it.
    /// </summary>
    public void UnregisterUpdateEvent(string id, Action<int> callback) => Find(id)?.OnUpdated -= callback;

    CurrencyService? Find(string id) => _services.GetValueOrDefault(id);
}
