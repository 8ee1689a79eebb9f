/*
 * Answers the engine's questions about the machine and carries out its requests to open an address
 * or quit. Device facts, version and language are read once at construction, while the time, the
 * clipboard and the steering keys are looked up at each read. GameLoop shares state through it: it
 * reads RenderScale and FrameCap every frame and counts DrawnFrames.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Duskward.Engine.Audio;
using Duskward.Engine.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Duskward.Desktop;

/// <summary>The machine as the game sees it from a desktop window.</summary>
sealed class DesktopPlatform(CanvasWindow window, LogFile log) : IPlatform
{
    public DeviceFacts Device { get; } =
        new()
        {
            OperatingSystem = RuntimeInformation.OSDescription,
            Cpu = $"{RuntimeInformation.ProcessArchitecture} x{Environment.ProcessorCount}",
            Memory = Sdl.SDL_GetSystemRAM(),
            Gpu = GraphicsAdapter.DefaultAdapter.Description ?? "",
        };

    public string AppVersion { get; } = typeof(DesktopPlatform).Assembly.GetName().Version!.ToString(3);
    public string SystemLanguage { get; } = SystemLanguages.FromLocale(Sdl.PreferredLocale());
    public DateTimeOffset LocalTime => DateTimeOffset.Now;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public required bool IsDeveloperMode { get; init; }

    /// <summary>The backend runs on this machine, so being offline must not lock the player out.</summary>
    public bool IsNetworkReachable => true;

    public required IAudioDevice? Audio { get; init; }
    public float RenderScale { get; set; } = 1;
    /// <summary>
    /// Zero or less lifts the cap, because GameLoop then adds no time between frames.
    /// </summary>
    public int FrameCap { get; set; } = 60;
    public long DrawnFrames { get; set; }

    public string SteeringKeys => WindowInput.SteeringKeyNames();

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public void OpenAddress(string address)
    {
        // Text that does not parse as a web address is dropped without a word; only the parsed
        // form reaches the system shell, which picks the browser.
        if (!WebAddress.TryParse(address, out var uri))
            return;
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"No browser opened {uri.Host}: {error.Message}"));
        }
    }

    public void Vibrate(int milliseconds) { }

    public void Quit() => window.Exit();
}
