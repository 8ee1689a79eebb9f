using System.Diagnostics;
using Duskward.Server;

namespace Duskward.Tests;

/// <summary>The backend run alone, as the program of its own that a player may start without the game.</summary>
public static class BackendAlone
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Process Start(string folder) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(BackendHost).Assembly.Location, "--data-dir", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>How a backend alone on the folder ended, expected to give up at once, and what it said.</summary>
    public static (int ExitCode, string Told) GivingUp(string folder)
    {
        using var alone = Start(folder);
        return GivingUp(alone);
    }

    /// <inheritdoc cref="GivingUp(string)"/>
    public static (int ExitCode, string Told) GivingUp(Process alone)
    {
        var told = alone.StandardError.ReadToEndAsync();
        if (!alone.WaitForExit(Patience))
        {
            alone.Kill();
            Assert.Fail("The backend alone did not give up.");
        }
        return (alone.ExitCode, told.Result);
    }
}
