using Duskward.Engine.Audio;

namespace Duskward.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    DeviceFacts Device { get; }
    string AppVersion { get; }

    /// <summary>The language tag of the system's locale, as <see cref="SystemLanguages.FromLocale"/> gives it.</summary>
    string SystemLanguage { get; }

    /// <summary>The wall-clock time, with the offset of the player's time zone.</summary>
    DateTimeOffset LocalTime { get; }

    /// <summary>The player's time zone, by which a wall-clock time of another day gets its own offset.</summary>
    TimeZoneInfo TimeZone { get; }

    bool IsDeveloperMode { get; }
    bool IsNetworkReachable { get; }

    /// <summary>The sound output, or null on a machine that has none.</summary>
    IAudioDevice? Audio { get; }

    /// <summary>The share of the window's pixel size that the game is rendered at.</summary>
    float RenderScale { get; set; }

    /// <summary>The most frames drawn in a second. The simulation's tick rate is not affected.</summary>
    int FrameCap { get; set; }

    long DrawnFrames { get; }

    /// <summary>
    /// The names of the four letter keys that steer, in the order up, left, down, right, as the player's keyboard layout
    /// shows them: "WASD" on most, "ZQSD" on a French one.
    /// </summary>
    string SteeringKeys { get; }

    string Clipboard { get; set; }

    /// <summary>Opens an http(s) address in the player's browser; any other text is ignored.</summary>
    void OpenAddress(string address);

    void Vibrate(int milliseconds);
    void Quit();
}
