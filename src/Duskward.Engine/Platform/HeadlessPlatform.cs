/*
 * Answers the game's questions from plain settable properties and keeps a trace of its calls. A
 * caller sets the properties, runs the game and reads the trace afterwards. Local time and time
 * zone come from one time provider, so they agree with each other.
 */
using Duskward.Engine.Audio;

namespace Duskward.Engine.Platform;

/// <summary>A platform without window or sound card, which records what the game asked of it.</summary>
public sealed class HeadlessPlatform(TimeProvider? time = null) : IPlatform
{
    readonly TimeProvider _time = time ?? TimeProvider.System;

    public DeviceFacts Device { get; set; } = new() { Model = "Headless" };
    public string AppVersion { get; set; } = typeof(IPlatform).Assembly.GetName().Version!.ToString(3);
    public string SystemLanguage { get; set; } = "en";
    public DateTimeOffset LocalTime => _time.GetLocalNow();
    public TimeZoneInfo TimeZone => _time.LocalTimeZone;
    public bool IsDeveloperMode { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public IAudioDevice? Audio { get; set; }
    public float RenderScale { get; set; } = 1;
    public int FrameCap { get; set; } = 60;

    /// <summary>Whoever drives the game counts the frames it pretends to draw.</summary>
    public long DrawnFrames { get; set; }

    public string SteeringKeys { get; set; } = "WASD";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedAddresses { get; } = [];
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }

    public void OpenAddress(string address)
    {
        // Text that is no http(s) address leaves no trace, as the interface asks.
        if (WebAddress.IsValid(address))
            OpenedAddresses.Add(address);
    }

    /// <summary>
    /// Counts the calls, whatever their length.
    /// </summary>
    public void Vibrate(int milliseconds) => Vibrations++;

    public void Quit() => HasQuit = true;
}
