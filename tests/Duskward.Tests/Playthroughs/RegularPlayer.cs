using Duskward.Server.Accounts;
using Duskward.Server.Shop;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

/// <summary>
/// A player who comes back day after day and takes all that is offered. Each offer must be there once in each of its
/// periods, nothing that the game offers may be refused, and the balances must stay those of the backend.
/// </summary>
sealed partial class RegularPlayer
{
    const int BigEventDays = 14;
    const int EventRoundDays = 21;
    const int SeasonDays = 30;

    /// <summary>What is left open over a midnight, in turn.</summary>
    static readonly string?[] NightViews =
    [
        null,
        "DailyLogin",
        "MissionCenter",
        "EventCenter",
        "BattlePass",
        "DailyDiscount",
        "PiggyBank",
        "MonthlyCard",
        "IAPEvent",
        "Quest",
        "CheckinNewbie",
    ];

    readonly GameDriver _game;
    readonly DateTimeOffset _firstMorning;
    readonly Dictionary<string, int> _lastPeriods = [];
    readonly List<string> _refusals = [];
    int _day;
    int _launchDay;
    int _nightsOpen;

    /// <param name="game">At home on a Monday morning, with an account made that day.</param>
    public RegularPlayer(GameDriver game)
    {
        (_game, _firstMorning) = (game, game.Time.GetUtcNow());
        game.Backend.EveryRequest = async (request, send) =>
        {
            var reply = await send().ConfigureAwait(false);
            // The backend refuses the gift-code setting on purpose.
            if (reply.Text.EndsWith("\"data\":null}") && !reply.Text.Contains("Unknown setting"))
                lock (_refusals)
                    _refusals.Add($"day {_day}: {reply.Text}");
            return reply;
        };
    }

    /// <summary>How often each offer has been taken.</summary>
    public SortedDictionary<string, int> Taken { get; } = [];

    int Week => _day / 7;
    int Season => _day / SeasonDays;

    /// <summary>The run knows only the event that was on at its launch.</summary>
    bool KnowsEvent => EventOn(_launchDay) == EventOn(_day);

    /// <summary>Waits for the morning of a day, with the game closed, or open through that day's midnight.</summary>
    public RegularPlayer WaitFor(int day, bool staysOpen)
    {
        var morning = _firstMorning.AddDays(_day = day);
        if (!staysOpen)
        {
            _game.Time.SetUtcNow(morning);
            _game.Restart().ClosePopups();
            _launchDay = day;
            return this;
        }

        if (NightViews[_nightsOpen++ % NightViews.Length] is { } view && _game.CanTap(view))
            _game.Tap(view).Settle();
        _game.PassTime(morning - morning.TimeOfDay - _game.Time.GetUtcNow() - TimeSpan.FromSeconds(4)).Run(5);
        _game.PassTime(morning - _game.Time.GetUtcNow());
        GoHome();
        return this;
    }

    public void PlayDay()
    {
        Assert.True(_game.Shows("DailyLogin/Dot") && _game.Shows("MissionCenter/Dot"), $"day {_day}: dots");
        Assert.Equal(KnowsEvent, _game.Shows("EventCenter"));
        Assert.Equal(_day < 10, _game.Shows("Quest"));
        Assert.Equal(_day < 14 && Taken.GetValueOrDefault("check-in") < 7, _game.Shows("CheckinNewbie"));
        CheckBooks("the morning");
        _game.Host.Edit(_game.Data.DeviceId, Fight);

        Visit("MonthlyCard", TakeCards);
        Visit("DailyDiscount", TakeDeals);
        Visit("PiggyBank", TakePiggyBank);
        Visit("Patrol", TakePatrol);
        Visit("TabShop", TakeDailyShop);
        Visit("CheckinNewbie", () => Once("check-in", _day, "Claim", Claim));
        Visit("DailyLogin", TakeDailyLogin);
        Visit("IAPEvent", TakeEventPack);
        Visit("EventCenter", TakeEvent);
        Visit("MissionCenter", TakeMissions);
        Visit("Quest", TakeQuests);
        Visit("BattlePass", TakePass);

        foreach (var button in (string[])["DailyLogin", "MissionCenter", "DailyDiscount", "BattlePass"])
            Assert.False(_game.Shows($"{button}/Dot"), $"day {_day}: the dot of {button} stays lit");
    }

    static int EventOn(int day) => day / EventRoundDays * 2 + (day % EventRoundDays < BigEventDays ? 0 : 1);

    /// <summary>The deeds of a day's battles, which would take too long to play.</summary>
    static void Fight(PlayerAccount account)
    {
        account.Record(Deeds.Battle, 2);
        account.Record(Deeds.Boss, 3);
        PiggyBank.Fill(account, bossFights: 3);
    }

    void Visit(string button, Action take)
    {
        if (!_game.Shows(button))
            return;
        _game.Tap(button).Settle();
        take();
        GoHome();
        CheckBooks(button);
    }

    void GoHome()
    {
        if (_game.ClosePopups().CanTap("Back"))
            _game.Tap("Back").ClosePopups();
        else if (!_game.Shows("Start"))
            _game.Tap("TabHome").ClosePopups();
    }

    /// <summary>Takes an offer, which must be there exactly when a new period of it has begun.</summary>
    void Once(string offer, int period, bool isOffered, Action take)
    {
        var isDue = _lastPeriods.GetValueOrDefault(offer, -1) != period;
        Assert.True(
            isDue == isOffered,
            $"day {_day}: {offer} is {(isDue ? "missing" : "back early")}. {_game.Describe()}"
        );
        _lastPeriods[offer] = period;
        if (isOffered)
            Take(offer, take);
    }

    void Once(string offer, int period, string control, Action<string> take)
    {
        Once(offer, period, _game.CanTap(control), () => take(control));
        Assert.False(_game.CanTap(control), $"day {_day}: {offer} is offered twice");
    }

    void Take(string offer, Action take)
    {
        take();
        Taken[offer] = Taken.GetValueOrDefault(offer) + 1;
    }

    void CheckBooks(string place)
    {
        Assert.Empty(_refusals);
        Assert.Empty(_game.Errors);
        var maxStamina = _game.Host.Read(_game.Data.DeviceId, account => account.MaxStamina);
        Assert.Equal((_day, place, maxStamina), (_day, place, _game.Local().Stamina.max));
        Assert.Equal(Books.OfBackend(_game), Books.OfClient(_game));
    }
}
