/*
 * Lists the offers of the running event's exchange and carries out trades against them. Each offer
 * has a limit, counted under its id in the event ledger, which Show reads for the remaining number
 * and Trade uses up. Both first check the named event through LiveEvent.Named.
 */
namespace Duskward.Server.Events;

/// <summary>Trades the live event's currency for goods.</summary>
static class EventTrade
{
    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_EXCHANGE_EVENT_CENTER, Show);
        routes.Post(ApiPaths.API_EXCHANGE_EVENT_CENTER, Trade);
    }

    static GetExchangeDataEventCenter Show(PlayerAccount account, ApiRequest request)
    {
        LiveEvent.Named(account, request.Query("event_id"), EventCenterType.big_event_exchange);
        return new()
        {
            exchange_data = new()
            {
                event_currency = account.Balance(ItemIds.EventCurrency),
                reward = account.Tables.Trades.ConvertAll(Offer),
            },
        };

        // The goods are built the same way as in Trade, so rarity and rank shown match the reward.
        ExchangeDataEventCenterReward Offer(TradeRow row)
        {
            var goods = Bundle.RewardOf(row.Item, row.Quantity);
            return new()
            {
                ex_id = row.Id,
                price = Bundle.RewardOf(ItemIds.EventCurrency, row.Price),
                reward = goods,
                remain = account.During(Period.Event).Left(row.Id, row.Limit),
                max_quantity = row.Limit,
                item_id = goods.itemId,
                rarity = goods.rarity.ToString(),
                item_rank = goods.rank,
                quantity = goods.quantity,
            };
        }
    }

    static TradeReward Trade(PlayerAccount account, Fields body)
    {
        LiveEvent.Named(account, body.Text("event_id"), EventCenterType.big_event_exchange);
        var row = Known(account.Tables.Trades.Find(row => row.Id == body.Text("exchange_id")), "offer");
        // At least 1, so a zero or negative number cannot turn the price around.
        var times = body.Number("quantity", least: 1);
        // The limit counts trades, not goods: an offer of 5 pieces traded 3 times uses 3 of the
        // limit and gives 15 pieces.
        account.During(Period.Event).Use(row.Id, row.Limit, times);
        // Widened before multiplying, as a price of 50,000 taken 50,000 times is 2.5 billion, more
        // than an int holds.
        account.Spend(ItemIds.EventCurrency, (long)row.Price * times);
        return new() { list_reward = account.Grant(Bundle.RewardOf(row.Item, row.Quantity * times)) };
    }
}
