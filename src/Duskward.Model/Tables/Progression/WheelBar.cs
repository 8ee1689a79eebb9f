using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>
/// The spin bar of the event's wheel: how many spins fill it, and what it pays once. The backend pays by it, and the
/// client shows it.
/// </summary>
public sealed record WheelBar(int BarSpins, Dictionary<string, int> BarReward)
{
    /// <summary>Reads the wheel part of the economy table.</summary>
    public static WheelBar Convert(string economyJson) =>
        JObject.Parse(economyJson)["wheel"]?.ToObject<WheelBar>()
        ?? throw new InvalidDataException($"Table {StaminaSettings.TableName} has no wheel.");
}
