using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>
/// On Linux the C library gives threads that allocate arenas of their own, and an arena keeps the pages it once held.
/// The runtime's and the backend's worker threads come and go and spread over ever more arenas, so the memory of a
/// game left running crept up by about a megabyte a minute. Two arenas hold it level. Set here, the limit misses the
/// arenas of threads that the runtime started before the first line; <c>MALLOC_ARENA_MAX</c>, which the launch
/// scripts set, reaches those too.
/// </summary>
public static class MallocArenas
{
    const int ArenaMaxParameter = -8;
    const int Arenas = 2;

    /// <summary>Call first thing. A player's own setting of the variable wins; other systems are left alone.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") != null)
            return;
        try
        {
            mallopt(ArenaMaxParameter, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its memory its own way.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
