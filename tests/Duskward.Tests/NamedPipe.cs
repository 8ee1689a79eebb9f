using System.Diagnostics;

namespace Duskward.Tests;

/// <summary>A pipe in a file's place, as a player or another program may leave one in the data folder.</summary>
public static class NamedPipe
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
    }
}
