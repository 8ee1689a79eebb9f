/*
 * Covers the way from launch to the first screen: sign-in, the ordered loads, and the choice
 * between the first battle and the menu. Most tests launch without finishing, set up a failure
 * while loading is under way, and then drive the popup with `PressOk` and `FinishLoading`.
 * `game.Blocked` is the popup's text, or null when nothing blocks the start. The counts of sign-in
 * and inventory requests tell whether a retry repeated a step or started a second run. Others
 * restart on the same data folder to check that the account and its progress are found again.
 */
using System.Text;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model;
using Duskward.Model.Records;
using Duskward.Server;
using Duskward.Server.Storage;
using Duskward.Tools.Driving;
using Morvane.RemoteConfig;

namespace Duskward.Tests.Game.Player;

public sealed class StartUpTests
{
    /// <summary>
    /// The order in which a start asks the backend. The list is compared as a whole, so a load that
    /// is added, moved or repeated must be changed here too; game settings rightly appear three
    /// times.
    /// </summary>
    static readonly string[] Loads =
    [
        ApiPaths.BACKDOOR_DEBUG_ENDPOINT,
        ApiPaths.API_LOGIN_ENDPOINT,
        ApiPaths.API_TRACKING_INFO_ENDPOINT,
        ApiPaths.API_GAME_SETTINGS_ENDPOINT,
        ApiPaths.API_READ_ONLY_DATA_ENDPOINT,
        ApiPaths.API_INVENTORY_ENDPOINT,
        ApiPaths.API_GET_SHOP_ENDPOINT,
        ApiPaths.API_CHAPTER_CHEST_ENDPOINT,
        ApiPaths.API_CHECKIN_EVENT_ENDPOINT,
        ApiPaths.API_GAME_SETTINGS_ENDPOINT,
        ApiPaths.API_GET_MONTHLY_CARD,
        ApiPaths.API_PURCHASE_STAMINA,
        ApiPaths.API_PIGGY_BANK_ENDPOINT,
        ApiPaths.API_GAME_SETTINGS_ENDPOINT,
        ApiPaths.TRIAL_API_EVENT_ENDPOINT,
    ];

    /// <summary>
    /// Status and body of replies that cannot be used: empty, not JSON, cut off, of the wrong shape
    /// or types, a number too large for an integer, and nulls at several depths.
    /// </summary>
    public static TheoryData<int, string> BadReplies =>
        new()
        {
            { 0, "" },
            { 500, "" },
            { 200, "<html>" },
            { 200, """{"msg":"success","data":{"inventory":[{"item_id":"wea""" },
            { 200, """{"msg":"success","data":[1,"two"]}""" },
            { 200, """{"msg":"success","data":{"level":"x","inventory":7,"events":{},"GM":1e99,"trials":true}}""" },
            { 200, """{"msg":"success","data":null}""" },
            { 200, """{"msg":null}""" },
            { 200, "null" },
        };

    [Fact]
    public void A_new_player_is_loaded_in_order_and_meets_the_first_battle_once()
    {
        using var game = BareGame.Launch(Account.New);

        // No screen may be open yet after 3.4 seconds.
        game.Run(3.4f);
        Assert.Null(game.Screen);
        game.RunUntil(() => game.ShowsText("100%")).FinishLoading();

        // Requests to other paths find no match and become null, which `OfType` then drops, so
        // only the order of the listed loads is compared.
        var asked = game.Backend.Requests.Select(request => Array.Find(Loads, path => IsFor(request, path)));
        Assert.Equal(Loads, asked.OfType<string>());
        Assert.Equal(GameScene.Game, game.Screen!.Node.Name);
        Assert.NotEmpty(game.Hub.BattleId);
        Assert.Equal(1, game.Hub.DataMonster!.ChapterId);

        var playerId = game.Hub.AdminData.playerId;
        // The first battle was opened but not won, and still the next start goes to the menu, with
        // the same player.
        game.Relaunch();

        Assert.Equal(GameScene.Menu, game.Screen!.Node.Name);
        Assert.Equal(playerId, game.Hub.AdminData.playerId);
    }

    [Fact]
    public void A_player_with_experience_goes_to_the_menu_with_the_backends_progress_and_no_news()
    {
        using var game = BareGame.Loaded(Account.ClearedChapter(2));

        Assert.Equal(GameScene.Menu, game.Screen!.Node.Name);
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
        Assert.NotEmpty(game.Resolve<IFeatureManager>().GetUnlockedFeatures());
        // Features that are already open when the game loads are not news.
        Assert.Empty(game.Resolve<IFeatureManager>().GetNewlyUnlockedFeatures());
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void Bad_replies_to_the_sign_in_bring_a_retry_and_to_the_loads_the_stored_player(int status, string body)
    {
        using var game = BareGame.Loaded(Account.ClearedChapter(2));
        var gold = game.Hub.LocalData.CurrencyData.gold;
        var bad = Task.FromResult(new TransportReply(status, Encoding.UTF8.GetBytes(body)));
        // Fails everything but the sign-in, whose first request alone is broken on the next line.
        // The retry therefore gets in, and all later loads fail.
        game.Backend.EveryRequest = (request, send) => IsFor(request, ApiPaths.API_LOGIN_ENDPOINT) ? send() : bad;
        game.Backend.FailNext(ApiPaths.API_LOGIN_ENDPOINT, (_, _) => bad);

        game.Restart(killed: true, finishLoading: false).WithBlankScreens().RunUntil(() => game.Blocked != null);
        // Only the start is compared, because the backend's reason may follow the text.
        Assert.StartsWith(game.BuiltInText("sign_in_failed"), game.Blocked);
        game.PressOk().FinishLoading();

        Assert.Null(game.Blocked);
        // No load succeeded, so chapter and gold can only come from the player stored before the
        // restart.
        Assert.Equal((3, gold), (game.Hub.LocalData.ChapterData.chapter, game.Hub.LocalData.CurrencyData.gold));
    }

    [Fact]
    public void The_account_is_kept_beside_the_player_and_older_preferences_take_it_at_the_next_sign_in()
    {
        using var game = BareGame.Loaded(Account.ClearedChapter(1));
        var account = game.Hub.AdminData.playerId;
        Assert.Equal(account, game.Data.Preferences.GetString(GameManager.AccountIdKey));

        // Without the key, the preferences look like older ones that never held the account; the
        // sign-in has to write it again.
        game.Data.Preferences.DeleteKey(GameManager.AccountIdKey);
        game.Relaunch();

        Assert.Equal(account, game.Data.Preferences.GetString(GameManager.AccountIdKey));
    }

    [Fact]
    public void Starts_on_another_backend_or_as_another_guest_leave_the_own_save_to_open()
    {
        using var folder = new TempFolder();
        using var elsewhere = new Duskward.Tests.Server.TestBackend();
        var home = new DriverOptions { DataFolder = folder.Path };
        string? PlayerOf(GameDriver game) => game.Hub.AdminData.playerId;

        // The folder's first start is elsewhere, so its copy of the player is of no account here.
        folder.Write(AppSettings.FileName, $$"""{"ApiGateway":"{{elsewhere.Host.Address}}"}""");
        // The empty body is enough: the start itself leaves its traces in the folder, and
        // disposing the game frees the folder for the next one.
        using (GameDriver.Loaded(Account.New, home)) { }
        File.Delete(folder[AppSettings.FileName]);
        string? own;
        // With the settings file gone, this start uses the folder's own backend; its player is the
        // one that must still be there at the end.
        using (var game = GameDriver.Loaded(Account.ClearedChapter(1), home))
            own = PlayerOf(game);

        folder.Write(AppSettings.FileName, $$"""{"ApiGateway":"{{elsewhere.Host.Address}}"}""");
        using (var game = GameDriver.Loaded(Account.New, home))
            Assert.NotEqual(own, PlayerOf(game));
        File.Delete(folder[AppSettings.FileName]);
        using (var game = GameDriver.Launch(Account.New, home with { Developer = true }))
        {
            // A different device id on the own backend signs in as a different guest, again within
            // the same folder.
            game.Tick().Tap("DeviceId").Type("another-guest").Tap("Use id").FinishLoading();
            Assert.NotEqual(own, PlayerOf(game));
        }

        // Asks for a new account, yet must find the own one at chapter 2, so neither the visit
        // elsewhere nor the other guest has replaced the save.
        using var back = GameDriver.Loaded(Account.New, home);
        Assert.Equal((own, 2), (PlayerOf(back), back.Hub.LocalData.ChapterData.chapter));
    }

    /// <summary>The files that the player is told to keep together, copied from a game that was killed.</summary>
    static void CopySave(GameDriver game, string folder, bool withDatabase = true)
    {
        string[] names = [DataFolder.DeviceIdFile, DataFolder.PreferencesFile, "backend.db"];
        // The range leaves out the last name, so the database has to stay at the end of the list.
        foreach (var name in withDatabase ? names : names[..^1])
            File.Copy(game.Data.PathOf(name), Path.Combine(folder, name), overwrite: true);
    }

    [Fact]
    public void A_copy_of_a_killed_game_goes_on_with_its_account_or_stops_the_start_but_never_starts_afresh()
    {
        using var played = BareGame.Loaded(Account.ClearedChapter(2));
        var account = played.Hub.AdminData.playerId;
        var journal = played.Data.PathOf("backend.db-wal");
        var idle = System.Diagnostics.Stopwatch.StartNew();
        // Only `backend.db` is copied, so the write-ahead journal must first be emptied into it,
        // or the copy would lack the newest changes. After 20 seconds the test goes on regardless.
        while (new FileInfo(journal).Length > 0 && idle.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(50);
        using var copy = new TempFolder();
        using var stale = new TempFolder();
        CopySave(played, copy.Path);
        // A database from before the account, as a copy taken without its journal can be.
        BackendHost.Start(new(stale.Path, ContentFolder.Locate())).Dispose();
        // The preferences now name an account that this database has never held.
        CopySave(played, stale.Path, withDatabase: false);
        var staleDatabase = File.ReadAllBytes(Path.Combine(stale.Path, "backend.db"));

        using (var goesOn = GameDriver.Loaded(Account.New, new DriverOptions { DataFolder = copy.Path }))
            Assert.Equal((account, 3), (goesOn.Hub.AdminData.playerId, goesOn.Hub.LocalData.ChapterData.chapter));
        // The launch itself has to throw; `Dispose` runs only if it wrongly succeeds.
        var error = Assert.Throws<StorageException>(() =>
            GameDriver.Launch(Account.New, new DriverOptions { DataFolder = stale.Path }).Dispose()
        );

        Assert.Equal(StorageFault.Damaged, error.Fault);
        // The refused start must leave the database byte for byte as it was, with no new account
        // in it.
        Assert.Equal(staleDatabase, File.ReadAllBytes(Path.Combine(stale.Path, "backend.db")));
    }

    [Fact]
    public void A_failed_sign_in_shows_the_backends_reason()
    {
        // The answer is set before launch because the sign-in begins without any input.
        using var game = BareGame.Launch(
            Account.New,
            driver => driver.Backend.AnswerNext(ApiPaths.API_LOGIN_ENDPOINT, 500, """{"msg":"The save is damaged."}""")
        );

        Assert.EndsWith("The save is damaged.", game.RunUntil(() => game.Blocked != null).Blocked);
    }

    [Fact]
    public void Nulls_inside_replies_count_as_absent()
    {
        const string Nulls = """
            {"msg":"success","data":{"level":null,"stamina":null,"equip":[null,{"custom_data":null}],"events":[null],"asset_version_app":null}}
            """;
        using var game = BareGame.Launch(Account.New);
        var reply = Task.FromResult(new TransportReply(200, Encoding.UTF8.GetBytes(Nulls)));
        // The sign-in is let through so that the start reaches the loads, each of which then gets
        // the nulls.
        game.Backend.EveryRequest = (request, send) => IsFor(request, ApiPaths.API_LOGIN_ENDPOINT) ? send() : reply;

        game.FinishLoading();

        Assert.Equal(30, game.Hub.LocalData.Stamina.current);
        // Of the two equipped entries the null one is skipped, and the one with null `custom_data`
        // still gets a data object, so later code can read it.
        Assert.NotNull(Assert.Single(game.Hub.LocalData.EquippedItems).data);
    }

    [Fact]
    public void Starting_offline_waits_at_the_popup_until_the_network_is_back()
    {
        using var game = BareGame.Launch(Account.ClearedChapter(1), game => game.Platform.IsNetworkReachable = false);

        // Pressing OK while still offline must bring the same popup back.
        game.Run(5).PressOk().Run(1);
        Assert.Equal(game.BuiltInText(LocalizedKey.NO_INTERNET), game.Blocked);

        game.Platform.IsNetworkReachable = true;
        game.PressOk().FinishLoading();

        Assert.Null(game.Blocked);
        // The single sign-in shows that the attempts made offline sent none.
        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_LOGIN_ENDPOINT));
    }

    [Fact]
    public void A_retry_while_a_reply_is_late_starts_no_second_run()
    {
        using var game = BareGame.Launch(Account.ClearedChapter(1));
        // Holds back the sign-in's reply, so the first run is still waiting when the retry is
        // pressed.
        var login = game.Backend.HoldNext(ApiPaths.API_LOGIN_ENDPOINT);
        game.RunUntil(() => game.ShowsText(game.BuiltInText("loading_slow")));

        game.Platform.IsNetworkReachable = false;
        game.RunUntil(() => game.Blocked != null);
        game.Platform.IsNetworkReachable = true;
        // The short run gives a wrongly started second run time to send its requests before the
        // first reply is released.
        game.PressOk().Run(.2f);
        login.Release();
        game.FinishLoading();

        Assert.Equal(
            (1, 1),
            (game.Backend.CountOf(ApiPaths.API_LOGIN_ENDPOINT), game.Backend.CountOf(ApiPaths.API_INVENTORY_ENDPOINT))
        );
    }

    [Fact]
    public void An_error_in_a_step_is_shown_and_the_retry_skips_only_the_sign_in()
    {
        using var game = BareGame.Launch(Account.ClearedChapter(1)).ExpectError("broken screen");
        // The player has progress and so heads for the menu, whose template now throws after the
        // loads are done.
        game.World.Templates.Register(GameScene.Menu, () => throw new InvalidOperationException("broken screen"));

        game.RunUntil(() => game.Blocked != null);
        Assert.Equal(game.BuiltInText("loading_failed"), game.Blocked);
        game.WithBlankScreens().PressOk().FinishLoading();

        // The inventory is asked for twice but the sign-in once: a retry repeats the loads and
        // keeps the session.
        Assert.Equal(
            (1, 2),
            (game.Backend.CountOf(ApiPaths.API_LOGIN_ENDPOINT), game.Backend.CountOf(ApiPaths.API_INVENTORY_ENDPOINT))
        );
    }

    [Fact]
    public void Maintenance_locks_the_game_for_good_whatever_follows()
    {
        using var game = BareGame.Launch(Account.New);
        game.Backend.AnswerNext(ApiPaths.BACKDOOR_DEBUG_ENDPOINT, 503, "");
        // The sign-in gets an error of its own, which must not replace the maintenance text;
        // pressing OK must not send another one either.
        game.Backend.AnswerNext(ApiPaths.API_LOGIN_ENDPOINT, 409, "");

        game.Run(5).PressOk().Run(5);

        Assert.Equal(game.BuiltInText("maintaining"), game.Blocked);
        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_LOGIN_ENDPOINT));
    }

    [Theory]
    [InlineData("7", "/7/")]
    [InlineData("-1", "/1/")]
    [InlineData("../../x", "/1/")]
    public void Only_a_plain_number_overrides_the_content_version(string remote, string folder)
    {
        using var game = BareGame.Launch(Account.New).ExpectError("Catalog");
        // Written after launch but before loading goes on, so the version is in place when the
        // catalog's address is built.
        File.WriteAllText(game.Data.PathOf(FileRemoteConfigClient.FileName), $$"""{"version":"{{remote}}"}""");

        game.FinishLoading();

        // Values that are not plain digits fall back to folder 1, so `../../x` never becomes part
        // of the address.
        Assert.Contains(game.Backend.Requests, request => request.Url.EndsWith($"Android{folder}catalog_remote.json"));
    }

    /// <summary>
    /// The number 1 counts as on like `true`, while a text or a list counts as off and must not
    /// break the start.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("\"yes\"", false)]
    [InlineData("[]", false)]
    public void The_report_button_follows_the_backends_switch(string value, bool isShown)
    {
        using var game = BareGame.Launch(Account.New);
        // The value is inserted as raw JSON, so a text case brings its own quotes; the three
        // braces close `debug`, `data` and the reply.
        game.Backend.AnswerNext(
            ApiPaths.BACKDOOR_DEBUG_ENDPOINT,
            200,
            """{"msg":"success","data":{"debug":{"send_log":""" + value + "}}}"
        );

        game.Run(1);

        Assert.Equal(isShown, game.Resolve<VersionView>().ReportButton.ActiveSelf);
    }

    /// <summary>
    /// One second is within the time limit, so the code goes into the body; one second past the
    /// limit, the sign-in has already gone out with the custom id alone.
    /// </summary>
    [Theory]
    [InlineData(1, """{"google_play":{"auth_code":"code"},"custom_id":""")]
    [InlineData(LoginSceneController.LOGIN_THIRD_PARTY_TIMEOUT + 1, """{"custom_id":""")]
    public void The_platforms_code_is_sent_only_if_it_comes_in_time(float seconds, string bodyStart)
    {
        using var game = BareGame.Launch(Account.ClearedChapter(1));
        var platform = new SlowSignIn();
        // The controller already exists, so it is injected again from a child scope that holds the
        // slow platform. This must happen before the start asks for a code.
        game.World.Root.Scope!.BeginLifetimeScope(builder => builder.Given<IPlatformSignIn>(platform))
            .Inject(game.Find<LoginSceneController>());

        game.Run(seconds).Do(() => platform.Code.SetResult("code")).FinishLoading();

        // Holds in both cases: a code that comes late does not cause a second sign-in.
        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_LOGIN_ENDPOINT));
        Assert.StartsWith(bodyStart, game.Backend.LastBodyOf(ApiPaths.API_LOGIN_ENDPOINT));
    }

    /// <summary>
    /// The address carries a digest of the path, not the path itself, so requests must be
    /// recognised by that.
    /// </summary>
    static bool IsFor(TransportRequest request, string path) => request.Url.Contains(ApiPaths.Digest(path));

    /// <summary>
    /// Signs in at once but leaves the code pending until the test completes `Code`, which
    /// separates a slow code from a failed sign-in. Asking for an identity signature throws, so a
    /// start that needs one would fail here.
    /// </summary>
    sealed class SlowSignIn : IPlatformSignIn
    {
        public TaskCompletionSource<string?> Code { get; } = new();

        public bool IsAuthenticated => false;

        public Task<SignInStatus> Authenticate() => Task.FromResult(SignInStatus.Success);

        public Task<SignInStatus> AuthenticateManually() => Authenticate();

        public Task<string?> RequestServerSideAccess() => Code.Task;

        public Task<IdentitySignature?> RequestIdentitySignature() => throw new NotSupportedException();
    }
}
