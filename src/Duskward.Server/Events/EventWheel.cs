/*
 * Runs the wheel of the live event: tickets are bought with gems, each spin costs one, and enough
 * spins earn the bar's reward once. Spins are counted under one key in two ledgers, today's for
 * the daily limit and the event's for the bar. The event ledger also counts how often each slot
 * was won and whether the bar is claimed. Requests go through Open, which checks the event id
 * before it returns that ledger.
 */
namespace Duskward.Server.Events;

/// <summary>The live event's wheel: a ticket a spin, so many spins a day, and a bar that pays once for many spins.</summary>
static class EventWheel
{
    /// <summary>
    /// Serves both as the reward id the client sends and as the ledger key that marks the bar as
    /// claimed.
    /// </summary>
    const string BarReward = "spin_bar";

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_SPIN_EVENT_CENTER,
            (account, request) => Show(account, Open(account, request.Query("event_id")))
        );
        routes.Post(ApiPaths.API_SPIN_EVENT_CENTER, Spin);
        routes.Post(ApiPaths.API_BUY_TICKET_EVENT_CENTER, BuyTickets);
        routes.Post(ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER, ClaimBar);
    }

    /// <summary>
    /// There is something to do if a ticket can still be spent today, or if the bar is full and
    /// unclaimed. A ticket alone does not count once the day's spins are used.
    /// </summary>
    public static bool HasClaim(PlayerAccount account)
    {
        var (ledger, settings) = (account.During(Period.Event), account.Tables.Economy.Wheel);
        var canSpin = account.Balance(ItemIds.Ticket) > 0 && account.Today[Deeds.Spin] < settings.SpinsPerDay;
        return LiveEvent.Running(account).Includes(EventCenterType.spin_event)
            && (canSpin || (ledger[Deeds.Spin] >= settings.BarSpins && !ledger.Has(BarReward)));
    }

    static Ledger Open(PlayerAccount account, string eventId)
    {
        LiveEvent.Named(account, eventId, EventCenterType.spin_event);
        return account.During(Period.Event);
    }

    static GetSpinData Show(PlayerAccount account, Ledger ledger)
    {
        // The bar shows the spins of the whole event, while the remaining spins are today's.
        var settings = account.Tables.Economy.Wheel;
        return new()
        {
            spin = new()
            {
                spin_event_data = new()
                {
                    ticket = account.Balance(ItemIds.Ticket),
                    spin_bar = ledger[Deeds.Spin],
                    spin_remain = account.Today.Left(Deeds.Spin, settings.SpinsPerDay),
                    refresh_timestamp = account.Today.Ends,
                    is_claim = ledger.Has(BarReward),
                },
                spin_reward_data = new()
                {
                    ticket = new() { item_id = ItemIds.Gem, price = settings.TicketGems },
                    reward_spin = [new() { reward_id = BarReward, spin_count = settings.BarSpins }],
                    reward_data = account.Tables.Wheel.ConvertAll(slot => new SpinRewardValue
                    {
                        spin_id = slot.Id,
                        reward = Bundle.RewardOf(slot.Item, slot.Quantity),
                        is_limit = slot.Limit != null,
                    }),
                },
            },
        };
    }

    static SpinRewardResult Spin(PlayerAccount account, Fields body)
    {
        var ledger = Open(account, body.Text("event_id"));
        var spins = body.Number("ticket", least: 1);
        // The request is taken whole or not at all: asking for 5 spins with 3 left is refused, not
        // cut to 3.
        Require(
            spins <= account.Today.Left(Deeds.Spin, account.Tables.Economy.Wheel.SpinsPerDay),
            "No spins are left today."
        );
        account.Spend(ItemIds.Ticket, spins);
        // The daily limit and the bar both read this deed's count, and nothing else in this class
        // raises it.
        account.Record(Deeds.Spin, spins);
        // The turns run one after another within the request, so a slot won in one turn counts
        // towards its limit in the next.
        return new() { list_reward = [.. Enumerable.Range(0, spins).SelectMany(_ => Turn(account, ledger))] };
    }

    static List<RewardItemSpinData> Turn(PlayerAccount account, Ledger ledger)
    {
        // Slots that have reached their limit are left out, and a slot without one always stays
        // in. Weights are relative to the slots remaining: with weights 1 and 9, the first comes
        // up one time in ten, and once it is used up the second is certain. At least one slot must
        // remain, or the pick throws.
        var slot = account.Random.Pick(
            account.Tables.Wheel.FindAll(slot => slot.Limit is not { } limit || ledger[slot.Id] < limit),
            slot => slot.Weight
        );
        // Counted for slots without a limit too, where the number has no effect on the draw.
        ledger.Add(slot.Id);
        // What was granted is reported rather than the slot's own item, and each prize carries the
        // id of the slot where the wheel stops.
        return account
            .Grant(Bundle.RewardOf(slot.Item, slot.Quantity))
            .ConvertAll(prize => new RewardItemSpinData
            {
                spin_id = slot.Id,
                itemId = prize.itemId,
                quantity = prize.quantity,
                rarity = prize.rarity,
                rank = prize.rank,
            });
    }

    static void BuyTickets(PlayerAccount account, Fields body)
    {
        // Only the check matters here; buying tickets leaves the event ledger alone.
        Open(account, body.Text("event_id"));
        var tickets = body.Number("ticket", least: 1);
        // The product is computed as a long so that a huge ticket count cannot overflow into a
        // small or negative price.
        account.Spend(ItemIds.Gem, (long)tickets * account.Tables.Economy.Wheel.TicketGems);
        account.Credit(ItemIds.Ticket, tickets);
    }

    static SpinRewardClaim ClaimBar(PlayerAccount account, Fields body)
    {
        var (ledger, settings) = (Open(account, body.Text("event_id")), account.Tables.Economy.Wheel);
        Require(body.Text("reward_id") == BarReward, "Unknown reward.");
        // A full bar is the condition for the claim. Claiming does not lower the spin count, so
        // the mark under this key is what keeps the reward to once an event.
        ledger.Claim(BarReward, ledger[Deeds.Spin] >= settings.BarSpins);
        return new() { reward_data = account.Grant(settings.BarReward) };
    }
}
