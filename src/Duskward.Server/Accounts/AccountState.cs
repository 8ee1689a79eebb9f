using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Accounts;

/// <summary>All that is saved of a player. Times are Unix seconds. A new member needs a default that suits old saves.</summary>
public sealed class AccountState
{
    /// <summary>
    /// What a newer version of the game saved here and this one does not know, written back as it came: a player who
    /// goes back to an older version for a while keeps it.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    public long Created { get; set; }

    /// <summary>
    /// The first request that found a time of the account ahead of the clock, while none has been kept brought back;
    /// 0 when the clock agrees with the account.
    /// </summary>
    public long ClockBehindSince { get; set; }

    /// <summary>
    /// Where the calendar stood, at the least, before the first request that found it behind, as the times that it
    /// found ahead show; 0 with no such request.
    /// </summary>
    public long ClockBehindFrom { get; set; }

    /// <summary>What a clock behind for a day brought back, until it comes right again or catches up.</summary>
    public HeldBackTimes? HeldBack { get; set; }
    public int Seed { get; set; }

    /// <summary>How many requests have drawn on the player's luck.</summary>
    public int Draws { get; set; }

    /// <summary>How many item and battle ids have been handed out.</summary>
    public int IdsIssued { get; set; }

    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Stamina { get; set; }

    /// <summary>When the next point of stamina comes; of no meaning while stamina is full.</summary>
    public long NextStamina { get; set; }

    public int ChaptersCleared { get; set; }

    /// <summary>The longest survival in the current chapter, in seconds.</summary>
    public int TimeRecord { get; set; }
    public int ChestsClaimed { get; set; }
    public int Boosts { get; set; }
    public int Evolves { get; set; }
    public List<string> Tutorials { get; set; } = [];

    /// <summary>Currencies, keys, designs and boxes, by item id.</summary>
    public Dictionary<string, int> Balances { get; set; } = [];
    public List<OwnedItem> Items { get; set; } = [];

    /// <summary>The id of the item worn in each slot.</summary>
    public Dictionary<ItemClass, string> Worn { get; set; } = [];

    public List<BattleEntry> Battles { get; set; } = [];

    /// <summary>
    /// Where the clock of the battles stood when the backend last stopped with one of them open, for the next run to go
    /// on from; 0 when it was not noted then (<see cref="SteadyClock.BattleClockOf"/>).
    /// </summary>
    public long BattleClockStopped { get; set; }

    /// <summary>
    /// The last noted stop, once a run has gone on from it, kept while a battle is open: a run that crashed notes no
    /// stop of its own, and the next one goes on from no earlier. 0 with no battle open.
    /// </summary>
    public long BattleClockReached { get; set; }
    public PatrolState Patrol { get; set; } = new();
    public PiggyBankState PiggyBank { get; set; } = new();
    public Dictionary<string, MonthlyCardState> MonthlyCards { get; set; } = [];
    public Dictionary<Period, Ledger> Ledgers { get; set; } = [];

    /// <summary>
    /// The ledgers of live-event runs that have not ended but are not running: a change of the calendar or of the
    /// clock has brought another run in. Each is taken up again if its run comes back. By <see cref="Ledger.Run"/>.
    /// </summary>
    public Dictionary<string, Ledger> RunsAside { get; set; } = [];

    /// <summary>What the latest purchase of each store product gave, to tell a client that missed the reply.</summary>
    public Dictionary<string, List<DeliveredItem>> LastDeliveries { get; set; } = [];

    internal static AccountState New(ServerTables tables, long now, int seed) =>
        new()
        {
            Created = now,
            Seed = seed,
            Stamina = tables.Economy.Stamina.Max,
            Balances = new(tables.Economy.StartingBalances),
            Patrol = new() { Since = now },
        };
}
