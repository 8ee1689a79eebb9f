using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Duskward.Engine;

namespace Duskward.Tests.Desktop;

/// <summary>An X server of the test's own, whose screen can be read, and the programs started on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly List<Process> _started = [];
    readonly string _folder;
    readonly string _name = "";
    readonly Process _server;
    readonly StringBuilder _serverSaid = new();

    /// <exception cref="InvalidOperationException">The server did not start, or does not answer.</exception>
    public VirtualDisplay(string folder, int width, int height)
    {
        _folder = folder;
        // An X server resets when its last client leaves, and one that connects meanwhile is turned away: the game
        // would say that it found no display, for the test's sake. The tests' own searches come and go all the time.
        _server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-noreset",
            "-nocursor",
            "-fbdir",
            folder,
            "-screen",
            "0",
            $"{width}x{height}x24"
        );
        // Read all along, so that the server never waits on a full pipe.
        _server.ErrorDataReceived += (_, line) =>
        {
            lock (_serverSaid)
                _serverSaid.AppendLine(line.Data);
        };
        _server.BeginErrorReadLine();
        try
        {
            _name = ":" + _server.StandardOutput.ReadLine();
            if (_name == ":" || Run("xdotool", "getdisplaygeometry") != $"{width} {height}")
                throw new InvalidOperationException($"Xvfb did not start: {ServerSaid}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    string ServerSaid
    {
        get
        {
            lock (_serverSaid)
                return _serverSaid.ToString().Trim();
        }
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
    /// <exception cref="InvalidOperationException">The X server has ended, and with it what the test watches.</exception>
    public string Run(string program, params string[] arguments)
    {
        var (_, output, errors) = Ran(program, arguments);
        return (output + errors).Trim();
    }

    /// <summary>The ids of the windows that xdotool's search finds, in its order.</summary>
    /// <exception cref="InvalidOperationException">The search failed again and again.</exception>
    public string[] Search(params string[] filters)
    {
        const int Tries = 20;
        for (var tried = 1; ; tried++)
        {
            // A window that goes while it is looked at ends the search with an error, often before it has named all.
            var (exitCode, output, errors) = Ran("xdotool", ["search", .. filters]);
            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Finding nothing is an exit code of 1 and no error.
            if (exitCode is 0 or 1 && errors.Trim() == "" && lines.All(line => line.All(char.IsAsciiDigit)))
                return lines;
            if (tried == Tries)
                throw new InvalidOperationException($"xdotool search {string.Join(' ', filters)}: {output}{errors}");
            Thread.Sleep(50);
        }
    }

    (int ExitCode, string Output, string Errors) Ran(string program, string[] arguments)
    {
        var process = Start(program, arguments);
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (_server.HasExited)
            throw new InvalidOperationException($"The X server ended during the test: {ServerSaid}");
        return (process.ExitCode, output, errors.Result);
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
        foreach (var process in _started.Where(process => process != _server))
            process.Kill();
        // Asked rather than killed, the X server removes its socket.
        if (!_server.HasExited)
            using (var ask = Process.Start("kill", [$"{_server.Id}"]))
                ask.WaitForExit();
        foreach (var process in _started)
        {
            process.WaitForExit();
            process.Dispose();
        }
    }
}
