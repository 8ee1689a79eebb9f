using System.Runtime.InteropServices;

namespace Duskward.Tools.Bench;

/// <summary>The processor time of the calling thread, which leaves out what a busy machine gives to other programs.</summary>
static class ThreadClock
{
    const int ThreadCpuTime = 3;

    /// <summary>Always 0 on systems other than Linux.</summary>
    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : 0;

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
