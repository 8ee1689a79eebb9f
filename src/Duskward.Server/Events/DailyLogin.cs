/*
 * Gives one gift a day from a repeating row, and chests once the number of check-ins reaches their
 * days. A check-in is counted in two ledgers, today's and the lifetime one; the first tells
 * whether today's gift is taken, the second gives the place in the row and the progress towards
 * chests. ClaimChest asks ShowChest whether a chest is open to claim, so the screen and the claim
 * follow one rule.
 */
namespace Duskward.Server.Events;

/// <summary>A row of daily gifts and a track of chests for the number of check-ins; both go round for ever.</summary>
static class DailyLogin
{
    // Missions count under their ids in the same ledgers, and one is called "daily_login".
    const string CheckIns = "daily_login:gifts";

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_DAILY_LOGIN_GET, Show);
        routes.Post(
            ApiPaths.API_DAILY_LOGIN_POST,
            (account, body) =>
                new QuestRewardData(
                    account.Grant(
                        (body.Text("claim_type"), body.Text("reward_id")) switch
                        {
                            ("daily_checkin", "checkin") => ClaimDay(account),
                            ("daily_process", var chestId) => ClaimChest(account, chestId),
                            _ => throw new Refusal("Unknown reward."),
                        }
                    )
                )
        );
    }

    static DailyLoginData Show(PlayerAccount account)
    {
        // Gifts before this place are claimed in this round and those after it are locked.
        var today = PlaceInRow(account);
        return new()
        {
            total_checkin_days = account.Lifetime[CheckIns],
            refresh_timestamp = account.Today.Ends,
            daily_checkin =
            [
                .. account.Tables.DailyLoginDays.Select(
                    (row, place) =>
                        new DailyCheckin
                        {
                            day = row.Day,
                            reward = row.Rewards.Rewards(),
                            can_claim = place <= today,
                            is_claim = place < today || (place == today && account.Today.Has(CheckIns)),
                        }
                ),
            ],
            daily_process = account.Tables.DailyLoginChests.ConvertAll(chest => ShowChest(account, chest)),
        };
    }

    static Bundle ClaimDay(PlayerAccount account)
    {
        var row = account.Tables.DailyLoginDays[PlaceInRow(account)];
        // Both counts must rise together: PlaceInRow subtracts one from the other, so today's
        // place holds still after the claim and moves on only when the day changes.
        account.Today.Claim(CheckIns);
        account.Lifetime.Add(CheckIns);
        return row.Rewards;
    }

    static Bundle ClaimChest(PlayerAccount account, string chestId)
    {
        // The id is built from the day in the table, not from the higher day shown in later
        // rounds.
        var chest = Known(account.Tables.DailyLoginChests.Find(chest => $"day_{chest.Day}" == chestId), "chest");
        Require(ShowChest(account, chest) is { can_claim: true, is_claim: false }, "That chest cannot be claimed.");
        account.Lifetime.Add(OpenedKey(chest));
        return chest.Rewards;
    }

    /// <summary>
    /// With 9 check-ins, one of them today, and a row of 7, (9 - 1) % 7 is 1, the second gift.
    /// Without the subtraction the place would jump ahead as soon as the gift is claimed.
    /// </summary>
    static int PlaceInRow(PlayerAccount account) =>
        (account.Lifetime[CheckIns] - account.Today[CheckIns]) % account.Tables.DailyLoginDays.Count;

    static DailyCheckin ShowChest(PlayerAccount account, DayRow chest)
    {
        var (chests, checkIns) = (account.Tables.DailyLoginChests, account.Lifetime[CheckIns]);
        // The last chest sets the length of a round, so the table must be in order of days.
        // Check-ins are counted less one below: with a length of 7, the seventh gives 6 / 7 = 0
        // and still belongs to the first round.
        var length = chests[^1].Day;
        // The next round waits until every chest of this one is opened, so none is ever lost.
        var round = Math.Min(
            chests.Min(other => account.Lifetime[OpenedKey(other)]),
            Math.Max(0, checkIns - 1) / length
        );
        // With chests at 3 and 7, both opened once, and 10 check-ins, the round is 1. The first
        // chest then stands at day 10 and can be claimed.
        var day = round * length + chest.Day;
        return new()
        {
            day = day,
            reward = chest.Rewards.Rewards(),
            can_claim = checkIns >= day,
            is_claim = account.Lifetime[OpenedKey(chest)] > round,
        };
    }

    /// <summary>
    /// The value under this key is the number of times the chest was opened, which ShowChest
    /// compares with the round.
    /// </summary>
    static string OpenedKey(DayRow chest) => $"daily_login_chest:{chest.Day}";
}
