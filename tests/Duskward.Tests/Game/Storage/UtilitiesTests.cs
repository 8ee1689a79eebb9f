/*
 * Pins down small helpers at their edges: rounding of amounts, price texts, picture names, query
 * parsing, zipping, waiting and locking. The pure ones are tables of input and expected text. The
 * others need an entered World from the BareWorld base, whose time moves when the test calls Run,
 * so waits are stepped through.
 */
using System.IO.Compression;
using Duskward.Engine.Platform;
using Duskward.Game.Storage;
using Duskward.Tests.Engine;
using Morvane.Common;

namespace Duskward.Tests.Game.Storage;

public sealed class UtilitiesTests : BareWorld
{
    /// <summary>
    /// Rounding starts at 10000, and a single unit over a thousand counts as a full one: 10001
    /// gives 11K. The largest int guards against an overflow from adding before dividing.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(10001, "11K")]
    [InlineData(int.MaxValue, "2147484K")]
    public void Large_prices_round_up_to_thousands(int price, string text) =>
        Assert.Equal(text, Utilities.RoundPrice(price));

    /// <summary>
    /// Balances drop the remainder, so 10999 is 10K, where the same number as a price would be 11K.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10999, "10K")]
    [InlineData(26450, "26K")]
    [InlineData(int.MaxValue, "2147483K")]
    public void Large_balances_round_down_to_thousands(int balance, string text) =>
        Assert.Equal(text, Utilities.RoundBalance(balance));

    /// <summary>
    /// The number takes a decimal point whatever the old text used, and the space before a trailing
    /// symbol is dropped.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "$9.99")]
    [InlineData("4,99 €", "9.99€")]
    [InlineData("499", "9.99")]
    public void A_new_price_keeps_the_side_of_the_symbol(string old, string text) =>
        Assert.Equal(text, Utilities.ReplaceLocalizePrice(9.99m, old));

    [Theory]
    [InlineData("box_normal", "item_random")]
    [InlineData("box_good_3", "chest_good")]
    [InlineData("key_box_s", "key_chest")]
    public void Box_ids_map_to_chest_pictures(string id, string chest) =>
        Assert.Equal(chest, Utilities.ConvertIdChest(id));

    /// <summary>
    /// A piece without an equals sign is skipped, a repeated key keeps its last value, and escapes
    /// such as %20 stay undecoded.
    /// </summary>
    [Theory]
    [InlineData("https://link.test/", "")]
    [InlineData("https://link.test/?a=1&stray&a=2&b=x%20y", "a:1 b:x%20y")]
    public void A_stray_piece_of_a_query_costs_nothing_else(string link, string pairs) =>
        Assert.Equal(
            pairs,
            string.Join(' ', Utilities.GetQueryParameter(new Uri(link)).Select(pair => $"{pair.Key}:{pair.Value}"))
        );

    [Theory]
    [InlineData("")]
    [InlineData("""{"name":"Đèn"}""")]
    public void Zipped_text_is_a_whole_gzip_member(string text)
    {
        var zipped = Convert.FromBase64String(Utilities.ZipText(text));
        using var reader = new StreamReader(new GZipStream(new MemoryStream(zipped), CompressionMode.Decompress));

        // 1F 8B opens a gzip member, so even empty text must yield a header and not an empty
        // array.
        Assert.Equal("1F8B", Convert.ToHexString([.. zipped.Take(2)]));
        Assert.Equal(text, reader.ReadToEnd());
    }

    [Fact]
    public void The_static_clock_and_connection_are_those_of_the_running_game()
    {
        // Half past noon in a zone two hours ahead: the Unix time is the same in every zone.
        var noon = new DateTimeOffset(2026, 3, 1, 12, 30, 15, TimeSpan.Zero);
        // The zone's clock reads 14:30:15 while UTC is 12:30:15. A result 7200 seconds too high
        // would mean that the offset had been added.
        var platform = new HeadlessPlatform(new Zoned(noon, TimeSpan.FromHours(2)));
        World.AddService<IPlatform>(platform);
        using var _ = World.Enter();

        Assert.Equal((noon.ToUnixTimeSeconds(), true), Read());
        platform.IsNetworkReachable = false;
        Assert.Equal((noon.ToUnixTimeSeconds(), false), Read());

        static (long, bool) Read() =>
            (Utilities.GetCurrentLocalTimeStampInSecond(), Utilities.CheckInternetConnection());
    }

    [Fact]
    public void A_wait_times_out_in_real_time_while_the_game_is_paused()
    {
        using var _ = World.Enter();
        // Stops the game's clock, so a wait measured in game time would not end.
        World.Clock.Scale = 0;
        var checks = 0;

        // The condition stays false, as the counter rises from zero. It is checked at the start
        // and again after the interval of 1000, which makes the two checks expected below.
        var wait = Tool.WaitUntil(() => ++checks < 0, timeoutInMilliseconds: 1000, checkInterval: 1000);
        Run(2.2f);

        // A failed task wraps its error in an AggregateException, so the message is on the inner
        // one.
        Assert.Equal((2, "TaskTool.WaitUntil TimeOut: 1000"), (checks, wait.Exception?.InnerException?.Message));
    }

    [Fact]
    public void The_guard_runs_callbacks_in_turn_and_survives_an_error()
    {
        using var entry = World.Enter();
        var guard = new SemaphoreSlimSafeLocker(1, 1);

        // Holds the single slot for one second and then fails. The task is discarded because the
        // error is looked for in the log.
        _ = guard.SafeDo(async () =>
        {
            await World.Delay(1);
            throw new InvalidOperationException("first");
        });
        var second = guard.SafeDo(() => Task.FromResult(2));
        Assert.False(second.IsCompleted);
        Run(1.2f);

        // The second callback ran although the first threw, so the slot was given back after the
        // error.
        Assert.True(second.IsCompletedSuccessfully);
        // RemoveAll counts the matching entries and takes them out of the log in one step.
        Assert.Equal(1, Logged.RemoveAll(line => line.Message.Contains("SafeDo ERROR: first")));
    }

    /// <summary>
    /// A clock that stands still. TimeProvider derives local time from these two members, so
    /// overriding them is enough.
    /// </summary>
    sealed class Zoned(DateTimeOffset now, TimeSpan offset) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("ahead", offset, "ahead", "ahead");
    }
}
