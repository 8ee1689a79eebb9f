/*
 * Drives the event center and the gift code banner through a simulated game, with a backend whose
 * replies a test can refuse, drop, lose or replace. Each test starts its own GameDriver from a
 * prepared account, taps its way to the window, and then checks notices, popups, button states and
 * booked amounts. Prepared replies are queued before the tap or time jump that sends the request,
 * because the next matching request uses them up. The gift code tests write a settings file before
 * launch instead, as the page address comes from there.
 */
using Duskward.Engine.Platform;
using Duskward.Engine.Widgets;
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.Home;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;
using SkiaSharp;

namespace Duskward.Tests.Game.Events;

public sealed class EventCenterTests
{
    /// <summary>
    /// The balance of 50 is what the trade test counts down from; tests that need every trade to be
    /// affordable raise it to 9000.
    /// </summary>
    static readonly Account Player = Account.ClearedChapter(3).WithBalance(ItemIds.EventCurrency, 50);

    static GameDriver Open() => GameDriver.AtHome(Player).Tap("EventCenter").Settle();

    [Fact]
    public void Missions_and_login_days_pay_once_and_come_back_at_midnight()
    {
        using var game = Open();

        // No tab is tapped first because the window opens on the missions. The mission pays 2
        // tickets and the login day 3, which makes the 5 booked below.
        game.Tap("Claim").TakeRewards();
        Assert.Equal(2, game.Find<EventCenterPopup>().TicketNumber);
        game.Tap("LoginTab").Tap("Claim").TakeRewards();
        Assert.Equal(5, game.Booked(ItemIds.Ticket));
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(DayState.CountingDown, game.FindAll<LoginCellView>().MaxBy(day => day.Node.Position.Y)!.State);

        // Midnight passes while the missions are on show, so the login tab has to be up to date
        // when it is opened again. The two extra login days add 6 tickets, 5 + 6 = 11, and the
        // restart shows that the total outlives the running game.
        for (var day = 0; day < 2; day++)
            game.Tap("MissionTab").PassTime(TimeSpan.FromDays(1)).Run(2).Tap("LoginTab").Tap("Claim").TakeRewards();

        Assert.Equal(
            11,
            game.Restart().ClosePopups().Tap("EventCenter").Settle().Find<EventCenterPopup>().TicketNumber
        );
    }

    [Theory]
    [InlineData("TradeTab", "Trade", ApiPaths.API_EXCHANGE_EVENT_CENTER)]
    [InlineData("LoginTab", "Claim", ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER)]
    [InlineData("MissionTab", "Claim", ApiPaths.API_MISSION_CENTER_CLAIM)]
    public void A_claim_that_is_offline_refused_or_unanswered_can_be_made_again(string tab, string button, string path)
    {
        using var game = GameDriver.AtHome(Player.WithBalance(ItemIds.EventCurrency, 9000));
        // Going by way of the spin tab makes the next tap a real change of tab even for
        // MissionTab, which is where the window opens.
        game.Tap("EventCenter").Tap("SpinTab").Tap(tab).Settle();

        // Three failures come in turn on the same button: no network, a refusal, and a request
        // that gets no answer. None may mark the claim as done, or the last tap would have nothing
        // left to claim.
        game.Platform.IsNetworkReachable = false;
        Assert.NotNull(game.Tap(button).Run(.2f).Notice);
        Assert.False(game.Shows("Done"));
        game.Platform.IsNetworkReachable = true;
        game.Run(5).Backend.RefuseNext(path);
        Assert.Equal(game.Text("claim_fail"), game.Tap(button).Settle().Notice);
        game.Backend.DropNext(path);
        Assert.False(game.Tap(button).Settle().Shows("Done"));

        // TakeRewards needs the claim to pay out, and a tappable Close shows that the window is
        // not left blocked after the failures.
        Assert.True(game.Tap(button).TakeRewards().CanTap("Close"));
    }

    [Theory]
    [InlineData("TradeTab", "Trade", ApiPaths.API_EXCHANGE_EVENT_CENTER)]
    [InlineData("LoginTab", "Claim", ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER)]
    [InlineData("MissionTab", "Claim", ApiPaths.API_MISSION_CENTER_CLAIM)]
    public void A_claim_whose_reply_was_lost_shows_as_done_and_is_not_called_a_failure(
        string tab,
        string button,
        string path
    )
    {
        using var game = GameDriver.AtHome(Player.WithBalance(ItemIds.EventCurrency, 9000));
        game.Tap("EventCenter").Tap("SpinTab").Tap(tab).Settle();
        // Unlike a dropped request, this one is carried out by the backend and only its answer
        // goes missing. The game has to find out that the claim went through, so a failure notice
        // would be wrong here.
        game.Backend.LoseNextReply(path);

        game.Tap(button).Settle();

        Assert.Null(game.Notice);
        game.AssertBooksAgree();
    }

    [Fact]
    public void Without_missions_it_opens_on_the_first_tab_it_has_and_a_trade_keeps_the_list_in_place()
    {
        using var game = GameDriver.AtHome(Player);
        // With missions and spin refused, the trade tab is the first one left. The window must
        // open there and leave out the tab that has no data.
        game.Backend.RefuseNext(ApiPaths.API_GET_MISSION_EVENT_CENTER);
        game.Backend.RefuseNext(ApiPaths.API_SPIN_EVENT_CENTER);
        game.Tap("EventCenter").Settle();
        Assert.IsType<TradeEventMenu>(Assert.Single(game.FindAll<EventCenterMenu>()));
        Assert.False(game.Shows("MissionTab") || game.CanTap("Trade"));

        // The list is dragged first so that the trade lies away from the starting position; a list
        // rebuilt from the top would lose the row that is checked below.
        game.Drag(new(600, 500), new(600, 1300)).Run(2).Tap("Trade", 5).TakeRewards();

        // One trade costs 20, so 50 becomes 30, and its limit drops from 20 to 19. That the text
        // 19/20 can still be seen shows that the list kept its place.
        Assert.Equal(30, game.Find<EventCenterPopup>().CurrencyNumber);
        Assert.True(game.ShowsText("19/20"));
    }

    [Fact]
    public void S_equipment_on_offer_shows_its_details()
    {
        using var game = Open().Tap("TradeTab").Settle();
        var gloves = game.FindAll<TradeCellView>().MaxBy(cell => cell.Node.Position.Y)!;

        game.Tap(gloves.Node.GetAllInChildren<MiniItemCell>()[1]).Settle();

        Assert.IsType<ShowEquipmentInfoPopup>(game.TopPopup);
    }

    [Fact]
    public void A_failed_claim_leaves_it_open_even_if_nothing_reloads()
    {
        using var game = Open();
        // Refusing every request also blocks any reload after the failed claim, so the buttons
        // must recover without fresh data from the backend.
        game.Backend.EveryRequest = (_, _) => Task.FromResult(BackendLine.Refusal);

        Assert.Equal(game.Text("claim_fail"), game.Tap("Claim").Settle().Notice);
        Assert.True(game.Tap("LoginTab").Settle().CanTap("Claim"));
    }

    [Fact]
    public void Linked_art_dresses_the_event_and_the_games_own_stands_in_for_a_dead_link()
    {
        const string art = "https://art.example/event.png";
        using var bitmap = new SKBitmap(32, 32);
        // An empty 32 by 32 bitmap is enough, since the test compares sprite names and not pixels.
        var picture = new TransportReply(200, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        using var game = GameDriver.AtHome(Player);
        // The links are changed in the loaded event data before the window opens. Two point to the
        // picture served below and the third to a page the host does not have.
        var links = game.Resolve<IEventManager>().EventData!.Link;
        (links["banner"], links[ItemIds.Ticket], links["container"]) = (art, art, $"{game.Host.Address}gone.png");
        // Only the picture's address is answered here; other requests go on to the backend through
        // send.
        game.Backend.EveryRequest = (request, send) => request.Url == art ? Task.FromResult(picture) : send();

        game.Tap("TabShop").Settle().Tap("TabHome").ClosePopups().Tap("EventCenter").Settle();

        // A downloaded sprite carries its address as its name, while built-in art keeps its own.
        // So the banner and ticket names must be gone, and "container" must still be there because
        // its link is dead.
        var shown = game.Find<EventCenterPopup>()
            .Node.GetAllInChildren<Image>()
            .ConvertAll(image => image.Sprite?.Name);
        Assert.DoesNotContain("banner", shown);
        Assert.DoesNotContain(ItemIds.Ticket, shown);
        Assert.Contains(art, shown);
        Assert.Contains("container", shown);
    }

    [Fact]
    public void It_closes_when_the_event_ends()
    {
        using var game = Open();
        // No event follows this one.
        game.Backend.AnswerNext("game/settings", 200, """{"msg":"success","data":{"events":[]}}""");

        game.PassTime(TimeSpan.FromDays(14));

        Assert.Equal(game.Text("event_end"), game.Notice);
        Assert.False(game.Shows<EventCenterPopup>() || game.Shows("EventCenter"));
    }

    [Theory]
    [InlineData("EventCenter")]
    [InlineData("IAPEvent")]
    public void Each_event_window_counts_down_as_its_home_button_does_and_closes_when_the_event_ends(string button)
    {
        using var game = GameDriver.AtHome(Player);
        var end = game.Resolve<IEventManager>().EventData!.end_time;
        var now = game.Resolve<GameManager>().AdminData.EstimatedServerTime;
        // Leaves 3 × 3600 + 25 × 60 + 30 = 12330 seconds on the clock. The spare 30 seconds keep
        // the text at 3 hours 25 minutes while the window opens and settles.
        game.PassTime(TimeSpan.FromSeconds(end - now - (3 * 3600 + 25 * 60 + 30)));
        var timeLeft = game.Text("hour_minute", 3, 25);

        Assert.Contains(timeLeft, game.TextsOf("EventCenter"));
        Assert.True(game.Tap(button).Settle().ShowsText(game.Text("event_time_out", timeLeft)), game.Describe());

        // No event follows this one.
        game.Backend.AnswerNext("game/settings", 200, """{"msg":"success","data":{"events":[]}}""");
        // Four hours is more than the 3 hours 25 minutes left, so the event ends while the window
        // is open.
        game.PassTime(TimeSpan.FromHours(4));

        Assert.Equal(game.Text("event_end"), game.Notice);
        Assert.Null(game.TopPopup);
        Assert.False(game.Shows("EventCenter") || game.Shows("IAPEvent"));
    }

    [Fact]
    public void It_closes_when_nothing_loads()
    {
        using var game = GameDriver.AtHome(Player);
        // Set after home has loaded, so that just the window's own requests fail. With no tab to
        // show, it closes itself with a notice.
        game.Backend.EveryRequest = (_, _) => Task.FromResult(BackendLine.Refusal);

        game.Tap("EventCenter").Settle();

        Assert.Equal(game.Text("fail_to_load_data"), game.Notice);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData("https://gifts.example/redeem", "", true)]
    [InlineData("", "", false)]
    [InlineData("file:///etc/passwd", "", false)]
    [InlineData("javascript:alert(1)", "", false)]
    // The game sets aside a file with a slip elsewhere in it, and then has no page to open.
    [InlineData("https://gifts.example/redeem", """, "COMMUNITY": []""", false)]
    public void A_gift_code_page_in_the_settings_brings_the_button_and_once_a_run_the_banner(
        string page,
        string more,
        bool isOffered
    )
    {
        // Three dollar signs make triple braces the holes and leave single braces as JSON. The
        // second hole sits behind the closing quote of the address, so a case can add a further
        // entry to Links.
        var settings = $$$"""{"Links": {"GIFT_CODE": "{{{page}}}"{{{more}}}}}""";
        // The file has to be in place before launch, because the game takes the page from the
        // settings as it starts.
        using var game = GameDriver.AtHome(
            Account.ClearedChapter(1),
            new() { BeforeLaunch = driver => File.WriteAllText(driver.Data.PathOf(AppSettings.FileName), settings) }
        );
        Assert.Equal(isOffered, game.CanTap("EventGiftCode"));

        game.Tap("Start").WinAndReturn();
        // The level-up and the new chapter come first.
        while (game.TopPopup is { } popup and not EventGiftCode)
            game.Escape().Run(2.2f);
        // The loop ends on the banner or on no popup at all, so this one check covers both the
        // offered and the refused pages.
        Assert.Equal(isOffered, game.TopPopup is EventGiftCode);
        if (!isOffered)
            return;
        game.Tap("GoToShop").Settle();
        Assert.Equal([page], game.Platform.OpenedAddresses);

        // A second win in the same run must not bring the banner back, yet the home button still
        // opens it on request.
        game.ClosePopups().Tap("Start").WinAndReturn().ClosePopups();
        Assert.DoesNotContain(game.FindAll<BasePopup>(), popup => popup is EventGiftCode);
        Assert.True(game.Tap("EventGiftCode").Settle().TopPopup is EventGiftCode);
    }

    [Fact]
    public void The_gift_code_banner_opens_its_page_and_closes()
    {
        const string page = "https://gifts.example/";
        var settings = $$$"""{"Links": {"GIFT_CODE": "{{{page}}}"}}""";
        using var game = GameDriver.AtHome(
            Player,
            new() { BeforeLaunch = driver => File.WriteAllText(driver.Data.PathOf(AppSettings.FileName), settings) }
        );

        // Opens the banner directly, so that no level has to be won first. Its button must open
        // the page exactly once and close the banner.
        game.Do(() => game.Resolve<SceneManager>().Open<EventGiftCode>()).Tap("GoToShop").Settle();

        Assert.Equal([page], game.Platform.OpenedAddresses);
        Assert.Null(game.TopPopup);
    }
}
