namespace Duskward.Model.Tables;

/// <summary>What stamina costs and how it comes back: the backend keeps the books by it, and the client counts along.</summary>
public sealed record StaminaSettings(
    int Max,
    int SecondsPerPoint,
    int BattleCost,
    StaminaOffer Purchase,
    StaminaOffer Video
)
{
    public const string TableName = "home/economy";
}
