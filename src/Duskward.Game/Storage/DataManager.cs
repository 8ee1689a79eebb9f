using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Duskward.Game.Storage;

/// <summary>Typed access to the preferences. Flags are stored as 1 and 0, records as JSON.</summary>
public sealed class DataManager(Preferences store)
{
    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0) => store.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => store.SetFloat(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => store.GetString(key) ?? defaultValue;

    public void SetString(string key, string value) => store.SetString(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public bool CheckValidBigString(string key) => store.HasKey(key);

    public string GetBigString(string key, string defaultValue = "") => GetString(key, defaultValue);

    public void SetBigString(string key, string value) => SetString(key, value);

    /// <summary>The record stored under the key, or null when there is none or it cannot be read.</summary>
    public T? GetCustomData<T>(string key)
    {
        try
        {
            return GetBigString(key) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : default;
        }
        catch (JsonException error)
        {
            Qrb.Log.Plain($"{error.Message} {key}");
            return default;
        }
    }

    public void SetCustomData(string key, object? value) => SetString(key, JsonConvert.SerializeObject(value));

    /// <summary>Sets several texts at once, and writes them out on another thread so that the frame does not wait.</summary>
    public void SetStringsBehind(IReadOnlyList<KeyValuePair<string, string>> texts) => store.SetStringsBehind(texts);

    public void DeleteKey(string key) => store.DeleteKey(key);

    public void DeleteAll() => store.DeleteAll();
}
