/*
 * Offers the packs that belong to the running event's type, for money or for watching a video.
 * OnSale is the one filter behind both the list and the sale, so a pack that is not shown cannot
 * be taken. Take counts the purchase in the event ledger and returns the rewards without granting
 * them; that is left to the caller.
 */
namespace Duskward.Server.Events;

/// <summary>The live event's packs, each limited for the length of the event.</summary>
static class EventPacks
{
    public static void Map(Routes routes) => routes.Get(ApiPaths.API_GET_IAP_SHOP_EVENT_CENTER, Show);

    public static Bundle? Sell(PlayerAccount account, string productId) => Take(account, productId, forVideo: false);

    public static Bundle? ForVideo(PlayerAccount account, string placement) => Take(account, placement, forVideo: true);

    static Bundle? Take(PlayerAccount account, string id, bool forVideo)
    {
        // The kind of payment must match too, or a pack with a price could be had for a video.
        // Null means that no such pack is on sale here.
        if (OnSale(account).FirstOrDefault(pack => pack.Id == id && pack.IsForVideo == forVideo) is not { } pack)
            return null;
        // Counted under the pack's id, the same key from which Show works out the purchases
        // remaining.
        account.During(Period.Event).Use(pack.Id, pack.Limit);
        return pack.Rewards;
    }

    static IEnumerable<EventPackRow> OnSale(PlayerAccount account)
    {
        var running = LiveEvent.Running(account);
        // The event must also include the shop part; a matching type alone shows no packs.
        return account.Tables.EventPacks.Where(pack =>
            pack.Event == running.Row.Type && running.Includes(EventCenterType.iap_event)
        );
    }

    static IAPEventCenterList Show(PlayerAccount account, ApiRequest request)
    {
        // Called for its check of the event id; the result is not needed.
        LiveEvent.Named(account, request.Query("event_id"), EventCenterType.iap_event);
        return new()
        {
            iap =
            [
                .. OnSale(account)
                    .Select(pack => new IAPEventCenterItem
                    {
                        item_id = pack.Id,
                        item_price = Storefront.StorePrice(account.Tables, pack.Id),
                        custom_data = new()
                        {
                            value_increase = pack.Bonus,
                            limit = pack.Limit,
                            purchase_remain = account.During(Period.Event).Left(pack.Id, pack.Limit),
                            items = pack.Rewards.Rewards(),
                        },
                    }),
            ],
        };
    }
}
