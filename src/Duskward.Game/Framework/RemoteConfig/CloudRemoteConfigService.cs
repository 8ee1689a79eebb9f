/*
 * Keeps one dictionary of texts by key, which Init fills with defaults and FetchFromServer
 * overwrites key by key. GetValue converts the text to the wanted type on each read. Init must
 * come first, as a fetch before it returns false without asking the client, and a later Init drops
 * what was fetched.
 */
using System.Globalization;
using Qrb;

namespace Morvane.RemoteConfig;

/// <summary>Lays the fetched values over the defaults. A failed fetch leaves in force what was.</summary>
public sealed class CloudRemoteConfigService(IRemoteConfigClient client) : IRemoteConfigService
{
    const string TAG = nameof(CloudRemoteConfigService);

    static readonly TimeSpan ExpireTime = TimeSpan.FromHours(12);

    Dictionary<string, string>? _values;

    public Task<bool> Init(IReadOnlyDictionary<string, string>? dictDefaultValue)
    {
        // Copied, so that fetched values do not change the caller's dictionary.
        _values = dictDefaultValue?.ToDictionary() ?? [];
        return Task.FromResult(true);
    }

    public async Task<bool> FetchFromServer()
    {
        if (_values is null)
        {
            Log.Info(TAG, "Service is not initialized");
            return false;
        }

        try
        {
            var fetched = await client.Fetch(ExpireTime);
            // A key that the fetch does not bring keeps its earlier value.
            foreach (var (key, value) in fetched)
                _values[key] = value;
            return fetched.Count > 0;
        }
        catch (Exception error)
        {
            Log.Warning(TAG, $"Fetch failed {error.Message}");
            return false;
        }
    }

    public T? GetValue<T>(string key)
    {
        // Other types get their default without a lookup: asking for an int gives 0 even where the
        // key has a value.
        if (
            Type.GetTypeCode(typeof(T))
            is not (TypeCode.String or TypeCode.Boolean or TypeCode.Int64 or TypeCode.Double)
        )
            return default;

        try
        {
            // The invariant culture reads "1.5" alike on every system. Text that does not parse,
            // such as "abc" for a long, gives 0.
            return (T)
                Convert.ChangeType(_values?.GetValueOrDefault(key) ?? "", typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Info(TAG, $"Get Value {key} failed with exception: {error.Message}");
            return default;
        }
    }
}
