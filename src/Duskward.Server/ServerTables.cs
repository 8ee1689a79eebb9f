/*
 * Reads the backend's tables on demand, beside those inherited from DesignerTables. Each property
 * loads its table on first use and keeps the result, so an edit to the JSON is not seen by an
 * instance that has already read it. Lists come from the inherited Rows, single objects from One.
 */
using Duskward.Model.Battle;
using Newtonsoft.Json;

namespace Duskward.Server;

/// <summary>The tables shared with the client, and those that only the backend reads.</summary>
public sealed class ServerTables(Func<string, string> readJson) : DesignerTables(readJson)
{
    /// <summary>
    /// The properties read long after construction, so the reader is kept here as well as handed to
    /// the base class.
    /// </summary>
    readonly Func<string, string> _readJson = readJson;

    public BattleTables Battle => field ??= new(_readJson);

    internal EconomySettings Economy => field ??= One<EconomySettings>(StaminaSettings.TableName);
    internal List<TrackLevel> Advancement => field ??= Rows<TrackLevel>("home/advancement");
    internal List<Feature> Features => field ??= LoadFeatures();

    /// <summary>
    /// The kept list itself is returned, so a caller that changed it would change it for every
    /// later reader.
    /// </summary>
    internal List<BoxRow> Boxes => field ??= Rows<BoxRow>("shop/box_contents");
    internal List<DailyOfferRow> DailyOffers => field ??= Rows<DailyOfferRow>("shop/daily_offers");
    internal List<DiscountPackRow> DiscountPacks => field ??= Rows<DiscountPackRow>("shop/discount_packs");
    internal List<MonthlyCardRow> MonthlyCards => field ??= Rows<MonthlyCardRow>("shop/monthly_cards");
    internal List<PiggyBankRow> PiggyBanks => field ??= Rows<PiggyBankRow>("shop/piggy_banks");

    internal List<MissionRow> Missions => field ??= Rows<MissionRow>("events/missions");
    /// <summary>
    /// Holds the chests of the mission tabs and of the seven-day quests together, told apart by
    /// their Group.
    /// </summary>
    internal List<MilestoneRow> Milestones => field ??= Rows<MilestoneRow>("events/milestones");
    internal List<DayRow> DailyLoginDays => field ??= Rows<DayRow>("events/daily_login");
    internal List<DayRow> DailyLoginChests => field ??= Rows<DayRow>("events/daily_login_chests");
    internal List<TrackLevel> PassRewards => field ??= Rows<TrackLevel>("events/pass_rewards");

    internal List<EventRow> Calendar => field ??= Rows<EventRow>("events/calendar");
    internal List<DayRow> EventLoginDays => field ??= Rows<DayRow>("events/event_login");
    internal List<EventPackRow> EventPacks => field ??= Rows<EventPackRow>("events/event_packs");
    internal List<TradeRow> Trades => field ??= Rows<TradeRow>("events/trades");
    internal List<WheelSlotRow> Wheel => field ??= Rows<WheelSlotRow>("events/wheel");

    /// <summary>The store's price of a product in US dollars; 0 for what the store does not sell.</summary>
    internal float PriceOf(string productId) =>
        (float)(StoreProducts.FirstOrDefault(product => product.id == productId)?.price ?? 0);

    /// <summary>
    /// A JSON null deserializes to null and is reported here by the table's name; malformed JSON
    /// throws from the deserializer instead.
    /// </summary>
    T One<T>(string name) =>
        JsonConvert.DeserializeObject<T>(_readJson(name)) ?? throw new InvalidDataException($"Table {name} is empty.");
}
