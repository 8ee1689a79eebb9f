namespace Morvane.Common;

/// <summary>The facts about the device that go out with every request.</summary>
public sealed class DeviceInfo(IPlatform platform, DataFolder dataFolder)
{
    /// <summary>Stands in for the device id in developer mode, to sign in as another guest.</summary>
    public string EditorDeviceId { get; set; } = "";

    public string DeviceId => platform.IsDeveloperMode && EditorDeviceId != "" ? EditorDeviceId : dataFolder.DeviceId;

    /// <summary>Whether the game signs in as another guest than the one whose id the data folder keeps.</summary>
    public bool IsStandIn => DeviceId != dataFolder.DeviceId;
    public string DeviceName => platform.Device.Model;

    /// <summary>The platform whose protocol the client speaks, whatever machine it runs on.</summary>
    public string DeviceOS => "ANDROID";

    public string DeviceGPU => platform.Device.Gpu;
    public int DeviceGPUMemory => platform.Device.GpuMemory;
    public string DeviceCPU => platform.Device.Cpu;
    public int DeviceMemory => platform.Device.Memory;
}
