/*
 * Each JSON row becomes one day, whose reward columns are translated into item ids and collected
 * in one list.
 */
using Duskward.Model.Records;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>The rewards of the newbie check-in, by day.</summary>
public sealed class CheckInEventSettings
{
    public List<CheckInEventStreakData> Data = [];

    public static CheckInEventSettings Convert(string json) =>
        new() { Data = TableJson.Rows<JObject>(json).ConvertAll(DayOf) };

    /// <summary>
    /// Rewards keep the order of the columns listed here, and those at 0 or missing are dropped:
    /// gem 50 with gold 0 gives a single reward. A day without amounts gets an empty list.
    /// </summary>
    static CheckInEventStreakData DayOf(JObject row) =>
        new()
        {
            day = row.Number("day"),
            reward =
            [
                .. row.Amounts(
                    ("gem", ItemIds.Gem),
                    ("gold", ItemIds.Gold),
                    ("key_silver", ItemIds.SilverKey),
                    ("key_gold", ItemIds.GoldKey),
                    ("revival_coin", ItemIds.RevivalCoin),
                    ("stamina", ItemIds.Stamina),
                    ("design_random", ItemIds.RandomDesign)
                ),
            ],
        };
}
