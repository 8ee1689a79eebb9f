using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>
/// How long a patrol must be out before it can be claimed and how long it goes on gathering, and what a quick patrol
/// gives and costs: the backend keeps the books by it, and the client's claim button waits as long.
/// </summary>
public sealed record PatrolLimits(
    int MinMinutes,
    int MaxMinutes,
    int QuickMinutes,
    int QuickStamina,
    int QuickPerDay,
    int QuickVideosPerDay
)
{
    /// <summary>Reads the patrol part of the economy table.</summary>
    public static PatrolLimits Convert(string economyJson) =>
        JObject.Parse(economyJson)["patrol"]?.ToObject<PatrolLimits>()
        ?? throw new InvalidDataException($"Table {StaminaSettings.TableName} has no patrol.");
}
