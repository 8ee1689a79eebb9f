using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskward.Tests;

/// <summary>
/// Plays a step as a player without an administrator's rights, to whom the system may refuse a file. Where the tests
/// run as root, which may read and write anything, the step is taken with the file rights of another user.
/// </summary>
public static class OrdinaryUser
{
    const int Id = 65534;

    static readonly Lock OneStepAtATime = new();

    /// <summary>Whether files of another user can be made here: only root can give a file away.</summary>
    public static bool CanMakeOthersFiles => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>Gives the file or folder to the user that <see cref="Run"/> plays as.</summary>
    public static void Owns(string path)
    {
        if (CanMakeOthersFiles && chown(path, Id, Id) != 0)
            throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Takes the step on this thread as the user. The system keeps a user for each thread, and only the C library's
    /// calls change it for all of them at once, so the threads of the test runner stay root. A thread started during
    /// the step is the user for its whole life, though, and would be refused files in the tests that run beside this
    /// one: one that still runs after the step fails it, rather than some other test later.
    /// </summary>
    /// <exception cref="InvalidOperationException">A thread started during the step is still running.</exception>
    public static T Run<T>(Func<T> step)
    {
        if (!CanMakeOthersFiles)
            return step();
        // The numbers of the calls differ by processor, and a wrong one would make some other call as root.
        var (setUser, setGroup) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (117, 119),
            Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => (147, 149),
            var other => throw new PlatformNotSupportedException(
                $"The calls that switch the user on {other} are unknown."
            ),
        };
        // One step at a time, so that the threads of one are not taken for another's.
        lock (OneStepAtATime)
        {
            T result;
            try
            {
                // Root stays the saved user, so that the thread can become root again.
                Expect(syscall(setGroup, -1, Id, -1));
                Expect(syscall(setUser, -1, Id, -1));
                result = step();
            }
            finally
            {
                Expect(syscall(setUser, -1, 0, -1));
                Expect(syscall(setGroup, -1, 0, -1));
            }
            if (ThreadsOfTheUser() is [_, ..] kept)
                throw new InvalidOperationException(
                    $"Threads {string.Join(", ", kept)}, started during the step, kept the user."
                );
            return result;
        }

        static void Expect(long result)
        {
            if (result != 0)
                throw new InvalidOperationException(Marshal.GetLastPInvokeErrorMessage());
        }
    }

    static List<string> ThreadsOfTheUser()
    {
        var found = new List<string>();
        foreach (var thread in Directory.GetDirectories("/proc/self/task"))
            try
            {
                // "Uid:" and then the real, effective, saved and file system users.
                var users = File.ReadLines(Path.Combine(thread, "status")).First(line => line.StartsWith("Uid:"));
                if (users.Split('\t')[2] == $"{Id}")
                    found.Add(Path.GetFileName(thread));
            }
            catch (IOException)
            {
                // The thread has ended since.
            }
        return found;
    }

    /// <summary>Starts a program as the user.</summary>
    public static Process Start(string program, params string[] arguments)
    {
        var start = CanMakeOthersFiles
            ? new ProcessStartInfo(
                "setpriv",
                ["--reuid", $"{Id}", "--regid", $"{Id}", "--clear-groups", "--", program, .. arguments]
            )
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start)!;
    }

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int owner, int group);

    [DllImport("libc", SetLastError = true)]
    static extern long syscall(long number, int real, int effective, int saved);
}
