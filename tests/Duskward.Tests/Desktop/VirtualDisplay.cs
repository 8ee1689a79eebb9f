using System.Buffers.Binary;
using System.Diagnostics;

namespace Duskward.Tests.Desktop;

/// <summary>An X server of the test's own, whose screen can be read, and the programs started on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly List<Process> _started = [];
    readonly string _folder;
    readonly string _name = "";

    public VirtualDisplay(string folder, int width, int height)
    {
        _folder = folder;
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-nocursor",
            "-fbdir",
            folder,
            "-screen",
            "0",
            $"{width}x{height}x24"
        );
        _name = ":" + server.StandardOutput.ReadLine();
    }

    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = _name,
                    ["SDL_VIDEODRIVER"] = "x11",
                    ["ALSOFT_DRIVERS"] = "null",
                },
            }
        )!;
        _started.Add(process);
        return process;
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen's bytes, four to a pixel.</summary>
    public byte[] Picture()
    {
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var headerSize = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset));
        return dump[(headerSize + colors * BytesPerColor)..];
    }

    public void Dispose()
    {
        // Asked rather than killed, the X server removes its socket.
        foreach (var process in _started.Skip(1))
            process.Kill();
        Run("sh", "-c", $"kill {_started[0].Id}");
        foreach (var process in _started)
        {
            process.WaitForExit();
            process.Dispose();
        }
    }
}
