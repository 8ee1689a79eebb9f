/*
 * Checks the requests the game sends and what it does with the answers, against a backend that
 * records each request and can be told its next answer. Await runs a call to its end, after which
 * the last entry of Requests is read as the request of that call. An answer set with AnswerNext
 * must therefore be in place before the call, and the request must be read before another one
 * follows.
 */
using System.Security.Cryptography;
using System.Text;
using Duskward.Engine.Platform;
using Duskward.Game.Backend;
using Duskward.Tests.Game.Player;
using Morvane.Http;

namespace Duskward.Tests.Game.Backend;

public sealed class WireTests
{
    /// <summary>
    /// The order counts, since the tests compare whole sequences of header names.
    /// </summary>
    static readonly string[] DeviceHeaders =
    [
        "x-ubx-deviceid",
        "x-ubx-model",
        "x-ubx-platform",
        "x-ubx-version",
        "x-ubx-afid",
    ];

    /// <summary>
    /// Each row pairs a call with the method, path, query and body it must send. A GET has no body
    /// at all, while a POST without arguments still sends "{}".
    /// </summary>
    [Fact]
    public void Requests_have_the_digested_address_and_the_body_of_their_endpoint()
    {
        using var game = BareGame.Loaded();
        (Func<APIService, Task> Call, string Method, string Path, string Query, string? Body)[] endpoints =
        [
            (api => api.GetServerTime(), "GET", "auth/server-time", "", null),
            (api => api.FusionAll(), "POST", "inventory/player/fusion-all", "", "{}"),
            (
                api => api.FusionItem("a", []),
                "POST",
                "inventory/player/fusion",
                "",
                """{"_id":"a","item_require":[]}"""
            ),
            (api => api.GetDailyDiscount("weekly_pack"), "GET", "economy/daily-discount", "?type=weekly_pack", null),
            (api => api.GetSpinData("a&b=c #"), "GET", "event/spin", "?event_id=a%26b%3Dc%20%23", null),
            (api => api.SpinEventCenter("e", 1), "POST", "event/spin", "", """{"event_id":"e","ticket":1}"""),
            (api => api.ClaimBattlePass("free", 2), "POST", "battle-pass/claim", "", """{"level":2,"type":"free"}"""),
            (api => api.GetGameSettings([]), "POST", "game/settings", "", """{"setting_names":[]}"""),
            (api => api.TestClearChapter("c"), "POST", "battle/submit", "", """{"chapter_id":"c","is_test":true}"""),
        ];

        foreach (var (call, method, path, query, body) in endpoints)
        {
            var sent = game.Await(() => call(game.Api)).Backend.Requests[^1];

            // Only the prefix and path are digested; the query follows in clear. For GetSpinData
            // the MD5 covers "v1/api/event/spin", and "?event_id=a%26b%3Dc%20%23" is appended to
            // the hex digits, escaped so that "&", "=" and "#" stay part of the value.
            var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes("v1/api/" + path)));
            Assert.Equal((method, $"{game.Host.Address}{digest}{query}"), (sent.Method, sent.Url));
            Assert.Equal(body, sent.Body is null ? null : Encoding.UTF8.GetString(sent.Body));
        }
    }

    [Fact]
    public void The_token_travels_bare_and_only_where_it_belongs()
    {
        using var game = BareGame.Loaded();
        // The first request, sent while loading, goes to a readable address instead of a digested
        // one and carries x-ubx-app but no token.
        var beforeSignIn = game.Backend.Requests[0];
        // The request is picked up at once, because the next call makes another one the last.
        var signed = game.Await(game.Player.GetNotify) is not null ? game.Backend.Requests[^1] : null;
        // The cast to Task selects the Await that returns the game, so that Backend can be
        // chained; the Await of a typed task gives its result.
        var unsigned = game.Await(() => (Task)game.Player.GetServerTime()).Backend.Requests[^1];

        Assert.Equal($"{game.Host.Address}v1/api/i?event=e_screen_init", beforeSignIn.Url);
        Assert.Equal([.. DeviceHeaders, "x-ubx-app", "Content-Type"], NamesOf(beforeSignIn));
        Assert.Equal([.. DeviceHeaders, "Content-Type"], NamesOf(unsigned));
        Assert.Equal([.. DeviceHeaders, "X-Authorization", "Content-Type"], NamesOf(signed!));
        // Index 5 is the header after the five device headers. Its value equals the token exactly,
        // with no scheme such as "Bearer" before it.
        Assert.Equal(game.Hub.AdminData.accessToken, signed!.Headers[5].Value);
    }

    /// <summary>
    /// The caller still gets the error and the server's own message, while the blocking text that
    /// remains after OK is the game's built-in one.
    /// </summary>
    [Fact]
    public void A_special_status_locks_the_game_before_its_message_reaches_the_caller()
    {
        using var game = BareGame.Loaded();
        game.Backend.AnswerNext("player/bag", 409, """{"msg":"elsewhere"}""");

        var response = game.Await(game.Api.GetBag);

        Assert.Equal((true, "elsewhere"), (response.hasError, response.result?.msg));
        Assert.Equal(game.BuiltInText("multiple_login"), game.PressOk().Blocked);
    }

    [Fact]
    public void No_log_or_tracking_file_holds_a_credential()
    {
        using var game = BareGame.Loaded();
        string[] secrets = [game.Data.DeviceId, game.Hub.AdminData.accessToken!];
        // With three dollar signs, only triple braces insert a value, so the JSON's own braces
        // stay literal. The failed answer repeats both secrets, which would carry them into the
        // log if it were written down unmasked.
        var echo = $$$"""{"msg":"no","data":{"access_token":"{{{secrets[1]}}}","custom_id":"{{{secrets[0]}}}"}}""";
        game.Backend.AnswerNext("player/use-currency", 500, echo);
        game.Await(() => game.Player.UseCurrency("GL", 1, "battle"));
        // This request is never sent. It places the secrets in a header, in a nested object and at
        // the top level, and Describe below must mask them in all three.
        var login = HttpRequest
            .Create(HttpRequest.Method.POST, game.Resolve<Morvane.Http.DeviceHeaders>())
            .AddHeader("X-Authorization", secrets[1])
            .AddJson(
                new()
                {
                    ["google_play"] = new
                    {
                        auth_code = secrets[1],
                        signature = secrets[1],
                        salt = secrets[1],
                    },
                    ["custom_id"] = secrets[0],
                }
            );

        string[] written =
        [
            HttpSender.Describe(login),
            .. game.Log.Select(entry => entry.ToString()),
            .. Directory.GetFiles(game.Data.PathOf("tracking")).Select(File.ReadAllText),
            File.ReadAllText(game.Data.PathOf("preferences.json")),
        ];

        // Proves first that the failure was logged; otherwise the next check could pass on an
        // empty log.
        Assert.Contains(written, text => text.Contains("UseCurrency Failed"));
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));
    }

    static IEnumerable<string> NamesOf(TransportRequest request) => request.Headers.Select(header => header.Key);
}
