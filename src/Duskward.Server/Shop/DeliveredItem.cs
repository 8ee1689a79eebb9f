using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Shop;

/// <summary>A part of what a store purchase gave, as it is saved.</summary>
public sealed record DeliveredItem(string ItemId, int Quantity, ItemRarity Rarity, string Rank)
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; init; }
}
