using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>What the battle pass sells for gems: the backend charges by it, and the client shows and mirrors it.</summary>
public sealed record PassPrice(int GemsPerStar)
{
    /// <summary>Reads the pass part of the economy table.</summary>
    public static PassPrice Convert(string economyJson) =>
        JObject.Parse(economyJson)["pass"]?.ToObject<PassPrice>()
        ?? throw new InvalidDataException($"Table {StaminaSettings.TableName} has no pass.");
}
