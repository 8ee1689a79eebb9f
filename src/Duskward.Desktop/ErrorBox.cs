using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>Tells the player why the game cannot start, in the system's own box, which goes when the game is ended.</summary>
public static class ErrorBox
{
    const string Tasks = "/proc/self/task";

    /// <summary>
    /// On a very busy machine the system's box now and then fails to come up at all; the message is worth another try.
    /// </summary>
    const int Tries = 3;

    static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(300);

    static volatile bool _ending;

    /// <summary>Waits until the box is closed; without a display it returns at once.</summary>
    public static void Show(string title, string message)
    {
        // On Linux the window library draws the box in a child process, which would stay on the screen after a signal
        // had ended the game.
        var before = Children();
        using var interrupt = EndBoxOn(PosixSignal.SIGINT, before);
        using var terminate = EndBoxOn(PosixSignal.SIGTERM, before);
        using var hangUp = EndBoxOn(PosixSignal.SIGHUP, before);
        PutUp(() => Sdl.ShowError(title, message), () => HasDisplay() && !_ending, Console.Error, BetweenTries);
    }

    /// <summary>
    /// Puts up a box through <paramref name="box"/>, which answers why none came or null once one has been closed; while
    /// <paramref name="mayTryAgain"/> allows, it tries again, and in the end says why in <paramref name="log"/>.
    /// </summary>
    /// <returns>The number of tries.</returns>
    public static int PutUp(Func<string?> box, Func<bool> mayTryAgain, TextWriter log, TimeSpan pause)
    {
        for (var tried = 1; ; tried++)
        {
            if (box() is not { } failure)
                return tried;
            if (tried == Tries || !mayTryAgain())
            {
                log.WriteLine($"The message could not be shown in a box: {failure}");
                return tried;
            }
            log.WriteLine($"The message box did not come up ({failure}); trying again.");
            Thread.Sleep(pause);
        }
    }

    /// <summary>Without a display a box can never come, and trying again only holds up the end.</summary>
    static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static PosixSignalRegistration EndBoxOn(PosixSignal signal, HashSet<int> before) =>
        PosixSignalRegistration.Create(
            signal,
            _ =>
            {
                // The box ended here reads to the window library as one that failed to come up.
                _ending = true;
                foreach (var child in Children().Except(before))
                    End(child);
            }
        );

    static void End(int id)
    {
        try
        {
            using var child = Process.GetProcessById(id);
            child.Kill();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or Win32Exception) { }
    }

    static HashSet<int> Children()
    {
        if (!OperatingSystem.IsLinux())
            return [];
        try
        {
            return
            [
                .. Directory
                    .EnumerateDirectories(Tasks)
                    .SelectMany(task =>
                        File.ReadAllText(Path.Combine(task, "children"))
                            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    )
                    .Select(int.Parse),
            ];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
