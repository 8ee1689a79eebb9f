namespace Duskward.Engine.Platform;

/// <summary>A description of the machine. Memory sizes are in megabytes, screen sizes in pixels.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "";
    public string Cpu { get; init; } = "";

    /// <summary>In megahertz; 0 when the system does not tell.</summary>
    public int CpuFrequency { get; init; }

    public int Memory { get; init; }
    public string Gpu { get; init; } = "";
    public int GpuMemory { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public float Dpi { get; init; } = 96;
}
