using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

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
    [SupportedOSPlatformGuard("linux")]
    public static bool CanMakeOthersFiles => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>Gives the file or folder to the user that <see cref="Run"/> plays as.</summary>
    public static void Owns(string path)
    {
        if (CanMakeOthersFiles && chown(path, Id, Id) != 0)
            throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Takes the step on this thread as the user, with none of the runner's groups, as <see cref="Start"/> does. The
    /// system keeps a user for each thread, and only the C library's calls change it for all of them at once, so the
    /// threads of the test runner stay root. A thread started during the step is the user for its whole life, though,
    /// and would be refused files in the tests that run beside this one: one that still runs after the step fails it,
    /// rather than some other test later, also where the step failed of its own.
    /// </summary>
    /// <exception cref="InvalidOperationException">A thread started during the step is still running.</exception>
    /// <exception cref="AggregateException">
    /// The step failed, and so did switching back or a thread kept the user: the step's own error comes first.
    /// </exception>
    public static T Run<T>(Func<T> step)
    {
        if (!CanMakeOthersFiles)
            return step();
        var calls = Calls();
        // One step at a time, so that the threads of one are not taken for another's.
        lock (OneStepAtATime)
        {
            var groups = GroupsOfThisThread();
            var errors = new List<Exception>();
            var result = default(T)!;
            try
            {
                // The groups go first, while the thread may still set them. Root stays the saved user, so that the
                // thread can become root again.
                Expect(syscall(calls.SetGroups, 0, []));
                Expect(syscall(calls.SetGroup, -1, Id, -1));
                Expect(syscall(calls.SetUser, -1, Id, -1));
                result = step();
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
            // Root first, whose rights the other two need; each is tried whatever became of the one before.
            foreach (
                var back in (Action[])
                    [
                        () => Expect(syscall(calls.SetUser, -1, 0, -1)),
                        () => Expect(syscall(calls.SetGroup, -1, 0, -1)),
                        () => Expect(syscall(calls.SetGroups, groups.Length, groups)),
                    ]
            )
                try
                {
                    back();
                }
                catch (InvalidOperationException error)
                {
                    errors.Add(new InvalidOperationException($"The thread could not switch back: {error.Message}"));
                }
            if (ThreadsOfTheUser() is [_, ..] kept)
                errors.Add(
                    new InvalidOperationException(
                        $"Threads {string.Join(", ", kept)}, started during the step, kept the user."
                    )
                );
            if (errors is [var only])
                ExceptionDispatchInfo.Throw(only);
            if (errors is [_, ..])
                throw new AggregateException(errors);
            return result;
        }
    }

    /// <summary>
    /// Makes this thread the user for good, with no way back to root, as no step should: for the tests of what
    /// <see cref="Run"/> says of one that does. The thread is the user until it ends.
    /// </summary>
    internal static void KeepsTheUserForGood() => Expect(syscall(Calls().SetUser, Id, Id, Id));

    /// <summary>Gives this thread the groups, as a login gives its programs the groups of their user.</summary>
    internal static void HasGroups(params uint[] groups) => Expect(syscall(Calls().SetGroups, groups.Length, groups));

    static void Expect(long result)
    {
        if (result != 0)
            throw new InvalidOperationException(Marshal.GetLastPInvokeErrorMessage());
    }

    static uint[] GroupsOfThisThread()
    {
        var groups = new uint[syscall(Calls().GetGroups, 0, [])];
        if (syscall(Calls().GetGroups, groups.Length, groups) != groups.Length)
            throw new InvalidOperationException(Marshal.GetLastPInvokeErrorMessage());
        return groups;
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

    /// <summary>Whether the user may read the file.</summary>
    public static bool MayRead(string file)
    {
        try
        {
            return Run(() =>
            {
                using var opened = File.OpenRead(file);
                return true;
            });
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The numbers of the calls, which differ by processor: a wrong one would make some other call as root.</summary>
    static (long SetUser, long SetGroup, long GetGroups, long SetGroups) Calls() =>
        RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (117, 119, 115, 116),
            Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => (147, 149, 158, 159),
            var other => throw new PlatformNotSupportedException(
                $"The calls that switch the user on {other} are unknown."
            ),
        };

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int owner, int group);

    [DllImport("libc", SetLastError = true)]
    static extern long syscall(long number, int real, int effective, int saved);

    [DllImport("libc", SetLastError = true)]
    static extern long syscall(long number, long size, [In, Out] uint[] groups);
}
