/*
 * Collects the device, version and install facts into request headers, read anew on each call.
 */
using Duskward.Game.Services;

namespace Morvane.Http;

/// <summary>The headers that tell a gateway which device and version is calling.</summary>
public sealed class DeviceHeaders(DeviceInfo device, IPlatform platform, Trackers trackers)
{
    public const string DeviceIdHeader = "x-ubx-deviceid";

    public string DeviceId => device.DeviceId;

    /// <summary>
    /// Each call returns its own dictionary, so a request can add headers without changing
    /// another's. An entry with a null value is left out on sending.
    /// </summary>
    public Dictionary<string, string?> Read() =>
        new()
        {
            [DeviceIdHeader] = DeviceId,
            ["x-ubx-model"] = device.DeviceName,
            ["x-ubx-platform"] = device.DeviceOS.ToLowerInvariant(),
            ["x-ubx-version"] = platform.AppVersion,
            ["x-ubx-afid"] = trackers.Attribution.InstallId,
        };
}
