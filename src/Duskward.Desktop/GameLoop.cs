/*
 * Drives the world from the window's frame callback: each frame checks for a quit request, passes
 * on changes of focus and minimizing, runs the ticks that are due, updates the audio and draws.
 * WaitForNextFrame then sleeps once the picture is on the screen. When the window closes, the
 * world hears of a pause and then of the quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>Runs a world in the window: as many ticks as real time asks for, then a picture, no faster than the frame cap.</summary>
sealed class GameLoop(CanvasWindow window, World world, DesktopPlatform platform, DesktopAudio? audio)
{
    const int MinimizedFrameCap = 20;

    readonly TickPacer _pacer = new(world.Clock);
    readonly Stopwatch _time = new();
    TimeSpan _lastFrame;
    DateTime _lastFrameDate = DateTime.UtcNow;
    TimeSpan _nextFrame;
    bool _minimized;
    bool _focused = true;
    volatile bool _askedToQuit;

    public void Run()
    {
        using var input = new WindowInput(window, world.Input);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        Action<DrawList> draw = Draw;

        _time.Start();
        window.Run(
            () =>
            {
                // Signal handlers run on another thread, so they only set the flag and the exit
                // happens here, on the game's own.
                if (_askedToQuit)
                    window.Exit();
                FollowWindowState();
                Advance(draw);
            },
            WaitForNextFrame
        );
        // A minimized window has already sent its pause, so it is not sent twice.
        if (!_minimized)
            world.NotifyPause(true);
        world.NotifyQuit();
    }

    static TimeSpan SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a game that hangs.
                context.Cancel = !_askedToQuit;
                // Set after Cancel is worked out: the first signal finds false and is cancelled,
                // the second finds true and ends the process.
                _askedToQuit = true;
            }
        );

    void FollowWindowState()
    {
        if (window.IsFocused != _focused)
            world.NotifyFocus(_focused = !_focused);
        if (window.IsMinimized == _minimized)
            return;
        world.NotifyPause(_minimized = !_minimized);
        if (_minimized)
            audio?.Pause();
    }

    void Advance(Action<DrawList> draw)
    {
        var now = _time.Elapsed;
        var date = DateTime.UtcNow;
        var elapsed = TickPacer.Between((now - _lastFrame).TotalSeconds, (date - _lastFrameDate).TotalSeconds);
        _lastFrame = now;
        _lastFrameDate = date;
        // The last readings have already moved on, so time spent minimized is skipped as it passes
        // and leaves no backlog of ticks for the restored window. The audio is not updated either,
        // which keeps it paused.
        if (_minimized)
        {
            world.Clock.Skip(elapsed);
            return;
        }
        for (var ticks = _pacer.TicksFor(elapsed); ticks > 0; ticks--)
            world.Tick();
        audio?.Update();
        window.Show(draw, platform.RenderScale);
        if (++platform.DrawnFrames == 1)
            world.Log(LogLevel.Info, $"First frame after {SinceLaunch().TotalSeconds:F2} s");
    }

    void Draw(DrawList list)
    {
        try
        {
            world.Draw(list);
        }
        catch (Exception error)
        {
            world.Report(error);
        }
    }

    void WaitForNextFrame()
    {
        var cap = _minimized ? MinimizedFrameCap : platform.FrameCap;
        var now = _time.Elapsed;
        // Counting from the last deadline, not from now, keeps small oversleeps from adding up. At
        // a cap of 50, a deadline of 100 ms moves to 120: at 112 it sleeps 8 ms, while at 130 it
        // sleeps not at all and restarts from 130, so no burst of frames follows.
        _nextFrame += cap > 0 ? TimeSpan.FromSeconds(1d / cap) : TimeSpan.Zero;
        if (_nextFrame > now)
            Thread.Sleep(_nextFrame - now);
        else
            _nextFrame = now;
    }
}
