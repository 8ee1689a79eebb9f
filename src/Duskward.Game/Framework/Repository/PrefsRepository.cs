/*
 * Prefixes each preference name with the full name of the object's runtime class, then hands the
 * result to DataManager. Renaming or moving a deriving class therefore changes its keys, and
 * values saved under the old ones are no longer found.
 */
using Duskward.Game.Storage;
using Newtonsoft.Json;

namespace Morvane.Framework.Repository;

/// <summary>Preferences whose keys are kept apart by the full name of the deriving class.</summary>
public class PrefsRepository(DataManager data)
{
    public string repoNamespace => GetType().FullName!;

    public string GetKey(string name) => $"{repoNamespace}.{name}";

    public string LoadString(string name, string defaultValue) => data.GetString(GetKey(name), defaultValue);

    public void SaveString(string name, string value) => data.SetString(GetKey(name), value);

    public int LoadInt(string name, int defaultValue) => data.GetInt(GetKey(name), defaultValue);

    public void SaveInt(string name, int value) => data.SetInt(GetKey(name), value);

    public void SaveObject(string name, object? value) => data.SetCustomData(GetKey(name), value);

    /// <summary>
    /// The default stands in only for a missing string; stored JSON that reads "null" comes back as
    /// null.
    /// </summary>
    public T? LoadObject<T>(string name, T? defaultValue) =>
        data.GetString(GetKey(name), null) is { } json ? JsonConvert.DeserializeObject<T>(json) : defaultValue;
}
