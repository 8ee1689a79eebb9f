using Duskward.Model.Records;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>
/// What one unit of patrol gold, which a reward may name, is worth in plain gold: the backend books it so, and the
/// client shows and credits it so.
/// </summary>
public sealed record PatrolGold(int Gold)
{
    /// <summary>The reward as gold when it is patrol gold; any other as it is.</summary>
    public RewardItemData AsGold(RewardItemData reward) =>
        reward.itemId == ItemIds.PatrolGold ? new(ItemIds.Gold, reward.quantity * Gold) : reward;

    /// <summary>Reads the patrol gold part of the economy table.</summary>
    public static PatrolGold Convert(string economyJson) =>
        JObject.Parse(economyJson)["patrolGold"]?.ToObject<PatrolGold>()
        ?? throw new InvalidDataException($"Table {StaminaSettings.TableName} has no patrolGold.");
}
