using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>Tells the player why the game cannot start, in the system's own box, which goes when the game is ended.</summary>
static class ErrorBox
{
    const string Tasks = "/proc/self/task";

    /// <summary>Waits until the box is closed; without a display it returns at once.</summary>
    public static void Show(string title, string message)
    {
        // On Linux the window library draws the box in a child process, which would stay on the screen after a signal
        // had ended the game.
        var before = Children();
        using var interrupt = EndBoxOn(PosixSignal.SIGINT, before);
        using var terminate = EndBoxOn(PosixSignal.SIGTERM, before);
        using var hangUp = EndBoxOn(PosixSignal.SIGHUP, before);
        Sdl.TryShowError(title, message);
    }

    static PosixSignalRegistration EndBoxOn(PosixSignal signal, HashSet<int> before) =>
        PosixSignalRegistration.Create(
            signal,
            _ =>
            {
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
