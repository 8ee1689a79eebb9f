/*
 * Runs the built game as its own process on a virtual X display and plays it with xdotool, as a
 * user would. Open starts a copy that should come up, and Refused one that should not. WaitFor
 * polls until an expected state shows, be it a pixel, a tracking event, a window or a connection.
 * The game, its log and saves, and the display's screen dump share one temporary folder, by which
 * the tests plant broken files and read results.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Duskward.Desktop;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Services;
using Duskward.Game.UI;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    const int WindowWidth = 900;
    const int WindowHeight = 800;

    /// <summary>
    /// Run as "dotnet", then this path, so the process under test is the build that the tests
    /// reference.
    /// </summary>
    static readonly string Program = typeof(CanvasWindow).Assembly.Location;
    /// <summary>
    /// A limit for each wait, not for a whole test; a wait that succeeds ends at once.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Comes after the test's own using declarations have ended, so the display and its programs
    /// are gone before their folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void A_real_click_in_a_resized_window_presses_the_button_under_it()
    {
        // A backend that first refuses to connect and then never answers holds the game still before and after the click.
        using var backend = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free one. Bound but not yet listening, the socket keeps
        // the port taken while connections to it are refused.
        backend.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        File.WriteAllText(
            Path.Combine(_folder, AppSettings.FileName),
            $$"""{ "ApiGateway": "http://{{backend.LocalEndPoint}}" }"""
        );
        var button = RetryButton();
        // Two points near the ends of the button. Both must be gold, so a lone gold spot elsewhere
        // on the screen does not pass for the popup.
        var (left, right) = (InWindow(button, across: .15f), InWindow(button, across: .85f));

        using var display = new VirtualDisplay(_folder, WindowWidth, WindowHeight);
        var game = Open(display);
        WaitFor(game, "the retry button", () => IsGold(left) && IsGold(right));

        // From here the system completes connections by itself, but nobody accepts them, so the
        // retried request hangs and the popup cannot come back.
        backend.Listen();
        display.Run("xdotool", "mousemove", $"{left.X}", $"{left.Y}", "click", "1");

        WaitFor(game, "the popup's closing", () => !IsGold(left) && !IsGold(right));
        // A listening socket polls as readable once a connection waits on it, which shows that the
        // click caused a new request.
        WaitFor(game, "the retry", () => backend.Poll(TimeSpan.Zero, SelectMode.SelectRead));
        // The first game still runs on the same data folder, and that is what turns the second
        // copy away.
        var (secondCopy, said) = Refused(display);
        Assert.Equal(1, secondCopy);
        Assert.StartsWith("The game is already running", said);
        display.Terminate(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);

        // Thresholds instead of one exact colour, so shading on the button does not matter.
        bool IsGold((int X, int Y) point) => display.PixelAt(point.X, point.Y) is { R: > .9f, G: > .6f, B: < .5f };
    }

    [LinuxFact]
    public void A_first_start_leads_into_a_battle_that_pointer_and_keys_play_and_that_closing_saves()
    {
        using var display = new VirtualDisplay(_folder, WindowWidth, WindowHeight);
        var game = Open(display);

        // The battle's own tracking events tell how far it has got, however slow the machine is.
        WaitFor(
            game,
            "the battle's start",
            () =>
            {
                // The condition acts as well as asks: each poll clicks the centre again, so a
                // click that came too early costs nothing.
                display.Run("xdotool", "mousemove", $"{WindowWidth / 2}", $"{WindowHeight / 2}", "click", "1");
                return HasTracked(TrackingEventName.TUTORIAL_START_SCREEN_EVENT);
            }
        );
        WaitFor(
            game,
            "the pause",
            () =>
            {
                // Holds the key for .3 s, long enough to span several frames, then presses Escape.
                // The whole round is repeated until the pause has been tracked.
                display.Run("xdotool", "keydown", "d", "sleep", "0.3", "keyup", "d", "key", "Escape", "sleep", "0.3");
                display.Run("xdotool", "mousemove", $"{WindowWidth / 2}", $"{WindowHeight / 2}", "click", "1");
                return HasTracked(TrackingEventName.PAUSE_GAME_SCREEN_EVENT);
            }
        );
        display.Terminate(game);

        Assert.True(game.WaitForExit(Patience));
        // Read only after the exit, since the match is saved in the course of closing.
        Assert.Contains("SaveDataMatchWhenClose", File.ReadAllText(Path.Combine(_folder, "preferences.json")));
        Assert.DoesNotContain("[Error]", File.ReadAllText(Path.Combine(_folder, "game.log")));
    }

    [LinuxFact]
    public void On_a_french_layout_the_key_in_the_place_of_w_steers_and_starts_the_first_battle()
    {
        using var display = new VirtualDisplay(_folder, WindowWidth, WindowHeight);
        var game = Open(display);
        // Set while the game is already open, so it has to follow a change of layout.
        display.Run("setxkbmap", "fr");

        // The French layout has Z where a US one has W.
        WaitFor(
            game,
            "the battle's start",
            () =>
            {
                // xdotool looks up which key gives z in the current layout, so here it presses the
                // one in W's place.
                display.Run("xdotool", "keydown", "z", "sleep", "0.3", "keyup", "z", "sleep", "0.3");
                return HasTracked(TrackingEventName.TUTORIAL_START_SCREEN_EVENT);
            }
        );
        display.Terminate(game);
        Assert.True(game.WaitForExit(Patience));
    }

    /// <summary>
    /// The file may not exist yet, which counts as not tracked. The "is var" pattern always matches
    /// and merely names the path.
    /// </summary>
    bool HasTracked(string name) =>
        Path.Combine(_folder, Trackers.Folder, "analytics.jsonl") is var file
        && File.Exists(file)
        && File.ReadAllText(file).Contains(name);

    [LinuxFact]
    public void An_emptied_saved_game_stops_the_start_with_a_message_and_stays_as_it_is()
    {
        File.WriteAllText(
            Path.Combine(_folder, "preferences.json"),
            """{"LocalDataPlayer": {"Text": "{\"Level\": 4}"}}"""
        );
        // Zero bytes beside preferences that still hold a player: the start must take this for a
        // loss, not for a new game.
        File.WriteAllBytes(Path.Combine(_folder, "backend.db"), []);
        using var display = new VirtualDisplay(_folder, WindowWidth, WindowHeight);

        var (exitCode, said) = Refused(display);

        Assert.Equal(1, exitCode);
        Assert.Contains(Path.Combine(_folder, "backend.db"), said);
        Assert.Contains("a new data folder", said);
        // Still empty, so the refused start has not put a fresh database in its place.
        Assert.Equal(0, new FileInfo(Path.Combine(_folder, "backend.db")).Length);
    }

    [LinuxFact]
    public void A_refused_start_that_is_asked_to_end_takes_its_message_box_with_it()
    {
        // A malformed device id is enough to make the start fail with a message box.
        File.WriteAllText(Path.Combine(_folder, DataFolder.DeviceIdFile), "not an id!");
        using var display = new VirtualDisplay(_folder, WindowWidth, WindowHeight);
        // The box is recognised as a window that was not there before, whatever its title.
        var before = Windows(display);
        var copy = display.Start("dotnet", Program, "--data-dir", _folder);
        WaitFor(copy, "the message box", () => Boxes().Any());

        display.Terminate(copy);

        Assert.True(copy.WaitForExit(Patience));
        // The window may go slightly later than the process, so it gets ten seconds.
        for (var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10); Boxes().Any(); Thread.Sleep(100))
            Assert.True(DateTime.UtcNow < deadline, "The message box outlived the game.");

        IEnumerable<string> Boxes() => Windows(display).Except(before);
    }

    /// <summary>Starts a copy that cannot start, and closes the box in which it says why.</summary>
    (int ExitCode, string Said) Refused(VirtualDisplay display)
    {
        var before = Windows(display);
        var copy = display.Start("dotnet", Program, "--data-dir", _folder);
        var shown = 0;
        // CloseNew runs on each poll, so the wait ends with the first box that was found and sent
        // a key.
        WaitFor(copy, "the message box", () => (shown += CloseNew()) > 0);
        // A key that came before the box could take it is passed by, and so is a window that went before the box came.
        for (var deadline = DateTime.UtcNow + Patience; !copy.WaitForExit(1000); CloseNew())
            Assert.True(DateTime.UtcNow < deadline, "The box did not close, or the game did not end after it.");
        // The streams are redirected, so the message is read from standard error once the copy has
        // ended.
        return (copy.ExitCode, copy.StandardError.ReadToEnd().Trim());

        int CloseNew()
        {
            var boxes = Windows(display).Except(before).ToList();
            // No window manager is started on this display, so the box is given the focus
            // explicitly before Return is sent.
            foreach (var box in boxes)
                display.Run("xdotool", "windowfocus", box, "key", "Return");
            return boxes.Count;
        }
    }

    static string[] Windows(VirtualDisplay display) => display.Search("--onlyvisible", "--classname", "");

    Process Open(VirtualDisplay display)
    {
        var game = display.Start("dotnet", Program, "--data-dir", _folder);
        var window = "";
        WaitFor(
            game,
            "the window",
            () => (window = display.Search("--onlyvisible", "--name", "Duskward").FirstOrDefault() ?? "") != ""
        );
        // The window fills the screen from its corner, so window coordinates equal screen
        // coordinates. Both the mouse moves and PixelAt rely on that.
        display.Run(
            "xdotool",
            "windowsize",
            window,
            $"{WindowWidth}",
            $"{WindowHeight}",
            "windowmove",
            window,
            "0",
            "0",
            "windowfocus",
            window
        );
        return game;
    }

    /// <summary>
    /// The condition is tried before the process is looked at, so a state reached just before the
    /// game ended still counts. An early end fails at once with the game's error output instead of
    /// using up the time.
    /// </summary>
    static void WaitFor(Process game, string what, Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(50))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}.");
        }
    }

    /// <summary>
    /// The real window cannot be asked where its button is, so a game driven inside the test is led
    /// to the same popup by refusing its requests. The result is in canvas units.
    /// </summary>
    static Rect RetryButton()
    {
        using var game = GameDriver.Launch();
        game.Backend.EveryRequest = (_, _) => Task.FromResult(TransportReply.NoAnswer("refused"));
        game.RunUntil(game.Shows<ShowErrorConnectionPopup>).Run(1);
        return game.Find<ShowErrorConnectionPopup>().Node.GetInChildren<MyButton>()!.Node.WorldRect;
    }

    static (int X, int Y) InWindow(Rect canvasRect, float across)
    {
        const float Scale = WindowHeight / 1920f;
        // The canvas is scaled by height and centred, so places are measured from the centre. With
        // 800 / 1920, a point 192 units above it lies 80 pixels up, at y = 400 - 80 = 320; the
        // sign of y flips because window rows count downwards.
        var fromCentre = (canvasRect.Min + canvasRect.Size * new Vector2(across, .5f) - World.ScreenSize / 2) * Scale;
        return ((int)(WindowWidth / 2 + fromCentre.X), (int)(WindowHeight / 2 - fromCentre.Y));
    }
}
