using System.Buffers.Binary;
using System.Diagnostics;
using Duskward.Engine;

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

    public Color PixelAt(int x, int y)
    {
        const int BytesPerLineOffset = 48;
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var line = Header(0) + Header(ColorCountOffset) * BytesPerColor + y * Header(BytesPerLineOffset);
        return Color.Hex(BitConverter.ToInt32(dump, line + x * sizeof(int)));

        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    /// <summary>Asks a program to end, as the system does when it shuts down.</summary>
    public void Terminate(Process process) => Run("sh", "-c", $"kill {process.Id}");

    public void Dispose()
    {
        foreach (var process in _started.Skip(1))
            process.Kill();
        // Asked rather than killed, the X server removes its socket.
        Terminate(_started[0]);
        foreach (var process in _started)
        {
            process.WaitForExit();
            process.Dispose();
        }
    }
}
