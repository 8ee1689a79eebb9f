/*
 * Sends real requests to a test backend and checks the rules that hold across routes rather than
 * within one feature: tokens, malformed and oversized bodies, separation of accounts, repeated
 * claims, refresh times and the serving of assets. The route tables drive the broad tests, which
 * loop over them and expect the same outcome from each path. A test signs in one or more clients
 * on its own backend, sends requests, then compares replies or saved state. Time moves on through
 * the backend's Wait, and Restart runs a check or a change on the save folder between two runs of
 * the host.
 */
using System.Net;
using System.Reflection;
using Duskward.Model;
using Duskward.Model.Records;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Server;

public sealed class ProtocolTests : IDisposable
{
    /// <summary>
    /// Sent as GET by the token test and by the sixty-day test, so a path added here must refuse a
    /// bad token, and must also answer the shared query string without null members or past refresh
    /// times. Some paths stand in Writes too, because the same address answers both GET and POST.
    /// </summary>
    static readonly string[] Reads =
    [
        ApiPaths.API_TRACKING_INFO_ENDPOINT,
        ApiPaths.API_GET_NOTIFY,
        ApiPaths.API_READ_ONLY_DATA_ENDPOINT,
        ApiPaths.API_PIGGY_BANK_ENDPOINT,
        ApiPaths.API_GET_BAG,
        ApiPaths.API_CHECKIN_EVENT_ENDPOINT,
        ApiPaths.API_QUEST_ENDPOINT,
        ApiPaths.API_INVENTORY_ENDPOINT,
        ApiPaths.API_GET_SHOP_ENDPOINT,
        ApiPaths.API_DAILY_DISCOUNT_ENDPOINT,
        ApiPaths.API_PURCHASE_STAMINA,
        ApiPaths.API_GET_MONTHLY_CARD,
        ApiPaths.API_MISSION_CENTER_GET,
        ApiPaths.API_DAILY_LOGIN_GET,
        ApiPaths.API_GET_MISSION_EVENT_CENTER,
        ApiPaths.API_GET_IAP_SHOP_EVENT_CENTER,
        ApiPaths.API_SPIN_EVENT_CENTER,
        ApiPaths.API_EXCHANGE_EVENT_CENTER,
        ApiPaths.API_GET_CHECKIN_EVENT_CENTER,
        ApiPaths.API_BATTLE_PASS_ENDPOINT,
        ApiPaths.API_CHAPTER_CHEST_ENDPOINT,
        ApiPaths.TRIAL_API_EVENT_ENDPOINT,
        ApiPaths.API_PATROL_ENDPOINT,
        ApiPaths.API_ADVANCEMENT_ENDPOINT,
    ];

    /// <summary>The reads of the live event's parts, which an event refuses for a part that it lacks.</summary>
    static readonly Dictionary<string, EventCenterType> PartReads = new()
    {
        [ApiPaths.API_GET_MISSION_EVENT_CENTER] = EventCenterType.big_event_mission,
        [ApiPaths.API_GET_IAP_SHOP_EVENT_CENTER] = EventCenterType.iap_event,
        [ApiPaths.API_SPIN_EVENT_CENTER] = EventCenterType.spin_event,
        [ApiPaths.API_EXCHANGE_EVENT_CENTER] = EventCenterType.big_event_exchange,
        [ApiPaths.API_GET_CHECKIN_EVENT_CENTER] = EventCenterType.checkin,
    };

    /// <summary>The routes that read their body.</summary>
    static readonly string[] Writes =
    [
        ApiPaths.API_GAME_SETTINGS_ENDPOINT,
        ApiPaths.API_TUTORIAL_REWARD_ENDPOINT,
        ApiPaths.API_EVOLVE_ENDPOINT,
        ApiPaths.API_ADS_REWARD_ENDPOINT,
        ApiPaths.API_USE_CURRENCY_KEY,
        ApiPaths.API_OPEN_BOX_IN_BAG,
        ApiPaths.API_CHECKIN_EVENT_ENDPOINT,
        ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT,
        ApiPaths.API_EQUIP_ENDPOINT,
        ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT,
        ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT,
        ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT,
        ApiPaths.API_FUSION_ENDPOINT,
        ApiPaths.API_GET_SHOP_ENDPOINT,
        ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT,
        ApiPaths.API_VALIDATE_IOS_ENDPOINT,
        ApiPaths.API_PURCHASE_STAMINA,
        ApiPaths.API_GET_MONTHLY_CARD,
        ApiPaths.API_MISSION_CENTER_CLAIM,
        ApiPaths.API_DAILY_LOGIN_POST,
        ApiPaths.API_CLAIM_MISSION_EVENT_CENTER,
        ApiPaths.API_SPIN_EVENT_CENTER,
        ApiPaths.API_BUY_TICKET_EVENT_CENTER,
        ApiPaths.API_EXCHANGE_EVENT_CENTER,
        ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER,
        ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER,
        ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT,
        ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT,
        ApiPaths.TRIAL_API_EVENT_ENDPOINT,
        ApiPaths.API_PATROL_ENDPOINT,
        ApiPaths.API_START_BATTLE_ENDPOINT,
        ApiPaths.API_BATTLE_SUBMIT_ENDPOINT,
        ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2,
        ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT,
    ];

    /// <summary>
    /// The nonsense test gives all of these keys the same bad value in one body, so a route meets
    /// that value under whichever of them it reads. A key that a route reads but that is not listed
    /// here would only ever be tested as missing.
    /// </summary>
    static readonly string[] BodyKeys =
    [
        "custom_id",
        "setting_names",
        "key_tutorial",
        "evolve_type",
        "placement_name",
        "currency",
        "amount",
        "box_id",
        "items",
        "event_name",
        "quest_event_id",
        "quest_id",
        "weapon",
        "_id",
        "max_level",
        "item_require",
        "item_id",
        "from_shop",
        "item_price",
        "receipt",
        "signature",
        "purchase_type",
        "event_id",
        "claim_type",
        "reward_id",
        "ticket",
        "exchange_id",
        "quantity",
        "checkin_id",
        "level",
        "type",
        "current_season_bp",
        "chapter",
        "chapter_id",
        "battle_type",
        "data",
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so accounts, clock and save folder
    /// are not shared between tests.
    /// </summary>
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Every_route_of_a_player_checks_the_token()
    {
        var client = _backend.SignIn(Account.Veteran);
        // An empty token, the device id in place of a token, and a real token short of its first
        // character: "abcd" would be sent as "bcd". The last shows that a near match is not
        // enough.
        foreach (var token in new[] { "", "device", client.Token[1..] })
        {
            client.Token = token;
            Assert.All(Reads, path => Assert.Equal("Not signed in.", client.Send(HttpMethod.Get, path).msg));
            // These two extra routes are not in Writes, whose members must also refuse every
            // nonsense body, so they are added here for the token check alone.
            Assert.All(
                [.. Writes, ApiPaths.API_FUSION_ALL_ENDPOINT, ApiPaths.API_CHAPTER_CHEST_ENDPOINT],
                path => Assert.Equal("Not signed in.", client.Refused(path, "{}"))
            );
        }
        // The client still carries the last bad token, so these two answers show that the server
        // time and the debug settings need no sign-in.
        Assert.Equal(_backend.Now, client.Get<ServerTimeResponse>(ApiPaths.API_SERVER_TIME_ENDPOINT).tsServerTime);
        Assert.Equal(false, client.Get<BackDoorConfig>(ApiPaths.BACKDOOR_DEBUG_ENDPOINT).dictConfig["send_log"]);
    }

    [Fact]
    public void The_device_id_alone_decides_the_account_and_no_credential_is_stored()
    {
        var owner = _backend.SignIn(Account.New.WithGems(77), "the-secret-device");
        var impostor = new TestClient(_backend, "other");
        // The login names the owner's device as its Google Play code but "other" as its own id. If
        // the code had any say in choosing the account, this client would see the owner's 77 gems
        // instead of 0.
        impostor.Token = impostor
            .Post<LoginGuestResponse>(
                ApiPaths.API_LOGIN_ENDPOINT,
                new { google_play = new { auth_code = "the-secret-device" }, custom_id = "other" }
            )
            .accessToken;
        // A second sign-in from the same device must reach the same account under a different
        // token, which the two assertions below compare.
        var again = new TestClient(_backend, "the-secret-device").SignIn();

        Assert.Equal((77, 77, 0), (owner.Gems, again.Gems, impostor.Gems));
        Assert.NotEqual(owner.Token, again.Token);
        // The files are read inside the restart, so the check covers what was left on disk.
        // Neither the token nor the device id may appear there as readable text.
        _backend.Restart(() =>
            Assert.All(
                Directory.GetFiles(_backend.Folder),
                file =>
                {
                    Assert.DoesNotContain(owner.Token, File.ReadAllText(file));
                    Assert.DoesNotContain("the-secret-device", File.ReadAllText(file));
                }
            )
        );
        Assert.Equal(77, owner.Gems);
    }

    [Fact]
    public void Nonsense_is_refused_by_every_route_and_changes_nothing()
    {
        var client = _backend.SignIn(Account.Veteran);
        // Raw JSON fragments, inserted without further quoting. 1e400 is beyond the range of a
        // double, and the twenty nines exceed even an unsigned 64-bit integer, whose maximum is
        // about 1.8e19. The last one is a well-formed JSON string.
        string[] values =
        [
            "null",
            "-1",
            "1e400",
            "99999999999999999999",
            "[[1]]",
            "{\"a\":{}}",
            "\"'; DROP TABLE accounts; --\"",
        ];
        // The first six are broken as a whole: empty, cut short, an array instead of an object,
        // plain text, a second value after the first, and 500 nested objects that are never
        // closed. The rest are valid objects, one for each bad value, with that value under every
        // body key.
        string[] bodies =
        [
            "",
            "{",
            "[]",
            "not json",
            "{} {}",
            string.Concat(Enumerable.Repeat("{\"a\":", 500)),
            .. values.Select(value => $"{{{string.Join(',', BodyKeys.Select(key => $"\"{key}\":{value}"))}}}"),
        ];

        foreach (var body in bodies)
            Assert.All(Writes, path => client.Refused(path, body));
        // The last body is left out because its custom_id is an ordinary string, which login takes
        // as a device id however odd it looks.
        Assert.All(bodies[..^1], body => client.Refused(ApiPaths.API_LOGIN_ENDPOINT, body));
        // A refusal is an expected answer, so none of these bodies may have made the backend log
        // anything.
        Assert.Empty(_backend.Log);
    }

    [Fact]
    public void Oversized_bodies_and_gzip_bombs_are_refused()
    {
        var client = _backend.SignIn(Account.New);

        // 2 << 20 is 2,097,152 characters, so the body is over the limit as sent, before its
        // content matters.
        Assert.Contains(
            "too large",
            client.Refused(ApiPaths.API_EQUIP_ENDPOINT, new { weapon = new string('x', 2 << 20) })
        );
        // 64 << 20 is 67,108,864 spaces, which gzip shrinks to a small fraction of that. The
        // request itself is therefore small, and the limit has to act on the unpacked size.
        Assert.Contains(
            "too large",
            client.Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(new string(' ', 64 << 20)))
        );
        // Data that does not unpack gets a message of its own, so it is not mistaken for a body
        // that is too large.
        Assert.Contains(
            "not gzip",
            client.Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, new { data = "bm90IGd6aXA=" })
        );
    }

    [Fact]
    public void No_account_can_touch_the_items_or_battles_of_another()
    {
        var (owner, thief) = (_backend.SignIn(Account.Veteran, "owner"), _backend.SignIn(Account.Veteran, "thief"));
        // Both accounts begin from the same state and hold the same kinds of item, so only the
        // internal id tells the owner's weapon from the thief's.
        var (weapon, battle) = (owner.Items("weapon_16")[0].internalId, owner.Start(1));
        // The thief has a battle of its own running, so the refusal of the owner's result further
        // down cannot be put down to having no battle at all.
        thief.Start(1);
        // Taken after the owner's battle has started, because starting one may itself change the
        // save.
        var before = owner.Saved;

        thief.Refused(ApiPaths.API_EQUIP_ENDPOINT, new { weapon });
        Assert.All(
            [
                ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT,
                ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT,
                ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT,
            ],
            path => thief.Refused(path, new { _id = weapon })
        );
        // The item to be fused belongs to the thief and only the ingredients are the owner's, so
        // the route has to check the owner of each ingredient and not just of the target.
        thief.Refused(
            ApiPaths.API_FUSION_ENDPOINT,
            new
            {
                _id = thief.Items("shoes_02")[0].internalId,
                item_require = owner.Items("shoes_02").Skip(1).Select(item => item.internalId),
            }
        );
        thief.Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(battle));

        Assert.Equal(before, owner.Saved);
    }

    [Fact]
    public void Requests_sent_many_times_at_once_pay_once()
    {
        // Two equal accounts: one sends each claim six times at once, the other sends it once.
        // Whatever the claims pay, both must end up with the same.
        var (eager, patient) = (
            _backend.SignIn(Account.Veteran.WithGems(300), "eager"),
            _backend.SignIn(Account.Veteran.WithGems(300), "patient")
        );

        // Claims builds its whole array before the first request goes out, so the battle is
        // started before the box is bought, for both clients alike. Send is used here because some
        // of the six replies may be refusals. Parallel.For returns only when all six are done, so
        // different claims do not overlap.
        foreach (var (path, body) in Claims(eager))
            Parallel.For(0, 6, _ => eager.Send(HttpMethod.Post, path, body));
        foreach (var (path, body) in Claims(patient))
            patient.Post(path, body);

        Assert.Equivalent(patient.Inventory.currency, eager.Inventory.currency, strict: true);
        // Only the number of items is compared, since the boxes draw their content at random and
        // the items themselves may differ.
        Assert.Equal(patient.Inventory.inventory.Count, eager.Inventory.inventory.Count);
        Assert.Equivalent(patient.Player.playerLevel, eager.Player.playerLevel, strict: true);

        // The accounts hold 300 gems and the box costs 300, so two purchases that both read the
        // balance before either subtracted from it would show up as an extra item.
        static (string, object)[] Claims(TestClient client) =>
            [
                (
                    ApiPaths.API_GET_SHOP_ENDPOINT,
                    new
                    {
                        item_id = "box_big",
                        from_shop = "box_shop",
                        item_price = new
                        {
                            currency = "GM",
                            price = 300,
                            open_time = 1,
                        },
                    }
                ),
                (ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(client.Start(6))),
                (ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, client.Receipt("iap_gem_5")),
                (ApiPaths.API_PATROL_ENDPOINT, new { claim_type = "normal_claim" }),
                (ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" }),
                (ApiPaths.API_DAILY_LOGIN_POST, new { claim_type = "daily_checkin", reward_id = "checkin" }),
                (
                    ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT,
                    new { quest_event_id = "quest_newbie_7_day", quest_id = "day_1_login" }
                ),
                (
                    ApiPaths.API_MISSION_CENTER_CLAIM,
                    new { event_id = "achievements", quest_id = "achievement_chapter_1" }
                ),
                (ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, new { level = 1, type = "ad_free" }),
                (ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, new { level = 1, type = "free" }),
                (ApiPaths.TRIAL_API_EVENT_ENDPOINT, new { chapter = 2, level = "easy" }),
            ];
    }

    [Fact]
    public void Sixty_days_on_and_after_months_away_every_read_answers_and_no_refresh_time_has_passed()
    {
        var client = _backend.SignIn(Account.Veteran);
        // Members under these names hold a time at which the client is to ask again or an offer
        // ends. They are looked for at any depth of a reply.
        string[] timeKeys =
        [
            "expired_time",
            "next_refresh",
            "refresh_timestamp",
            "day_refresh_after",
            "daily_expired",
            "expired",
        ];

        // Sixty steps of one day, then a single jump of 400 days, which puts the last round 460
        // days after the sign-in.
        foreach (var days in Enumerable.Repeat(1, 60).Append(400))
        {
            _backend.Wait(days);
            var running = client.LiveEvent;
            // An event's end is exclusive while InRange includes both bounds, hence the minus one:
            // an event that ends at 1000 still runs at 999.
            Assert.InRange(_backend.Now, running.start_time, running.end_time - 1);
            Assert.True(client.Get<PiggyBankData>(ApiPaths.API_PIGGY_BANK_ENDPOINT).tsExpiredTime > _backend.Now);
            // A path that is not in PartReads is always read. One that is there is read only if
            // the running event includes its part, so an event without spin_event skips the spin
            // route instead of failing on its refusal.
            foreach (
                var path in Reads.Where(path =>
                    !PartReads.TryGetValue(path, out var part) || running.include.Contains($"{part}")
                )
            )
            {
                // Every route gets the same query string, whether or not it uses the event id or
                // the type.
                var members = client
                    .Get<JObject>(path, $"?event_id={running.event_id}&type=monthly_pack")
                    .Descendants()
                    .OfType<JProperty>()
                    .ToList();
                // A time equal to now counts as passed. The cast also throws on a null, so a time
                // key without a value fails here already.
                Assert.DoesNotContain(
                    members,
                    member => timeKeys.Contains(member.Name) && (long)member.Value <= _backend.Now
                );
                // ChapterTrialPlay is the one member that may be null.
                Assert.DoesNotContain(
                    members,
                    member =>
                        member.Value.Type == JTokenType.Null && member.Name != nameof(TrackingData.ChapterTrialPlay)
                );
            }
        }
        // The day of sign-in, the 60 single days and the day after the long absence make 62. The
        // days in between, on which nobody played, are not counted.
        Assert.Equal(62, client.Get<TrackingData>(ApiPaths.API_TRACKING_INFO_ENDPOINT).DayActive);
    }

    [LinuxFact("pipes")]
    public void A_pipe_in_place_of_the_settings_names_no_gift_code_page_and_holds_nothing_up()
    {
        var client = _backend.SignIn(Account.New);
        var settings = Path.Combine(_backend.Folder, "settings.json");
        NamedPipe.Make(settings);
        // Without a writer a pipe opened the usual way holds its reader; this one comes only if the test would hang.
        _ = Task.Run(async () =>
        {
            // Eight seconds is longer than the five allowed below, so a reader that had to be
            // freed this way still fails the test instead of blocking it for good.
            await Task.Delay(TimeSpan.FromSeconds(8));
            if (File.Exists(settings))
                await File.WriteAllTextAsync(settings, """{"Links":{"GIFT_CODE":"https://gifts.example/"}}""");
        });

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var refusal = client.Refused(
            ApiPaths.API_GAME_SETTINGS_ENDPOINT,
            new { setting_names = new[] { "event_banner" } }
        );

        Assert.Equal("Unknown setting.", refusal);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"{clock.Elapsed} to answer.");
        // With the pipe gone, the waiting task finds no file and writes nothing.
        File.Delete(settings);
    }

    [Fact]
    public async Task The_catalogue_serves_what_it_lists_and_no_other_file()
    {
        var client = _backend.SignIn(Account.New);
        var entry = Assert.Single(
            client
                .Post<AssetVersionAppResponse>(
                    ApiPaths.API_GAME_SETTINGS_ENDPOINT,
                    new { setting_names = new[] { "asset_version_app" } }
                )
                .asset_version_app
        );
        // The entry is keyed by the version built into the assembly that holds ApiPaths, so the
        // two cannot drift apart.
        Assert.Equal(
            typeof(ApiPaths).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion,
            entry.Key
        );
        var root = $"{entry.Value.url}/prod/Android/{entry.Value.version}/";

        var file = ContentCatalog.Parse(await _backend.Http.GetStringAsync(root + ContentCatalog.FileName)).Entries[0];

        // The listed file is fetched and compared with its own catalogue entry, which shows that
        // the listing and the served bytes agree.
        Assert.True(file.Matches(await _backend.Http.GetByteArrayAsync(root + file.Path)));
        // .NET resolves a plain ".." before sending, so the first path arrives one folder higher.
        // The escaped slashes and backslashes reach the server as they are and must not lead out
        // of the root once decoded. The last is a folder, which is not served either.
        foreach (
            var path in new[]
            {
                "../Duskward.slnx",
                "tables/..%2F..%2FDuskward.slnx",
                "%2Fetc%2Fpasswd",
                "tables/..%5C..%5Cplay",
                "tables",
            }
        )
            Assert.Equal(HttpStatusCode.NotFound, (await _backend.Http.GetAsync(root + path)).StatusCode);
    }

    [Fact]
    public async Task Tracking_answers_before_sign_in()
    {
        // Goes through the bare HTTP client, so no token is sent at all, and the reply must echo
        // the event's name.
        var reply = JObject.Parse(
            await _backend.Http.GetStringAsync(new Uri(_backend.Host.Address, "v1/api/i?event=e_screen_init"))
        );

        Assert.Equal(("success", "e_screen_init"), ((string?)reply["msg"], (string?)reply["data"]!["event"]));
    }
}
