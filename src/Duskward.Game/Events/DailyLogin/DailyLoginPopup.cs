/*
 * Shows the daily login from the data cached in GameManager and reloads it once its refresh time
 * has passed. GetData stores a reply there, and SetDataMenu redraws the cards, the chests and the
 * countdown from it. Claims of both kinds go through ClaimReward, which marks the cached data as
 * out of date when the backend has granted one. CheckNotice then signals whether anything can
 * still be claimed.
 */
using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.Events;

/// <summary>The daily login: one gift a day, and chests for the number of days on which it was taken.</summary>
public sealed partial class DailyLoginPopup : ClaimPopup
{
    const string checkin_key = "checkin";
    const string daily_checkin_key = "daily_checkin";
    const string daily_process_key = "daily_process";

    static readonly IReadOnlyList<string> keyChest = ["day_2", "day_4", "day_6", "day_8", "day_10"];

    protected override IEnumerable<long> ResetTimes => [Data.refresh_timestamp];

    protected override int ClaimsLeft => Data.daily_checkin.Concat(Data.daily_process).Count(entry => !entry.is_claim);

    /// <summary>
    /// Without cached data this gives a new object on each read, so a value written to it is lost.
    /// </summary>
    DailyLoginData Data => GameManager.DailyLoginData ?? new();

    /// <summary>How far the chest track is filled. It starts over with every ten days.</summary>
    public static float FillOf(int days, int lastChestDay) =>
        days >= lastChestDay ? 1 : days % 10 / ((lastChestDay - 1) % 10 + 1f);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (GameManager.DailyLoginData is not null)
            ShowData();
        if (Data.refresh_timestamp <= GameManager.AdminData.EstimatedServerTime)
            RefreshAllMenu();
    }

    protected override async Task<bool> GetData()
    {
        // A missing reply leaves the cached data as it was.
        if (await PlayerService.GetDailyLoginData() is not { } data)
            return false;
        GameManager.DailyLoginData = data;
        return true;
    }

    protected override void SetDataMenu()
    {
        _content.SetActive(true);
        SetupLsReward();
        SetupListChest();
        _timeLeft.CaptionKey = Quest7Day.TIME_LEFT;
        _timeLeft.Start(Data.refresh_timestamp);
        CheckNotice();
    }

    static QuestProcessData ConvertData(DailyCheckin process, string key) =>
        new()
        {
            canClaim = process.can_claim,
            isClaim = process.is_claim,
            reward = process.reward,
            starRequire = process.day,
            processId = key,
        };

    void SetupLsReward()
    {
        // Zip stops at the shorter side, so surplus cards are left as they are. The cards share
        // the same claim keys: the request does not name a day.
        foreach (var (view, day) in _lsReward.Zip(Data.daily_checkin))
            view.SetData(ConvertData(day, checkin_key), day.day, () => ClaimReward(daily_checkin_key, checkin_key));
    }

    void SetupListChest()
    {
        // Chests get their keys by position, starting with day_2, and entries beyond the last key
        // are dropped.
        List<QuestProcessData> chests = [.. Data.daily_process.Zip(keyChest, ConvertData)];
        _track.ShowChests(this, chests, key => ClaimReward(daily_process_key, key), lastPeeksLeft: false);
        var days = Data.total_checkin_days;
        // With the last chest on day 10, 5 days fill 5 / 10 = 0.5 of the track. Without chests the
        // fill is 0.
        _track.ShowProgress(days, Data.daily_process is [.., var last] ? FillOf(days, last.day) : 0);
    }

    void CheckNotice()
    {
        var entries = Data.daily_checkin.Concat(Data.daily_process);
        SignalBus.Fire(new DailyLoginSignal(entries.Any(entry => entry is { can_claim: true, is_claim: false })));
    }

    void ClaimReward(string claimType, string rewardId) =>
        Claim(async service =>
            {
                var result = await service.ClaimDailyLogin(claimType, rewardId);
                // Out of date from here on, so the next opening reloads it even if this popup's reload fails.
                Data.refresh_timestamp = result is null ? Data.refresh_timestamp : 0;
                return result?.lsRewardData;
            })
            .Forget();
}
