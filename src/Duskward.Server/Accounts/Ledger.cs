using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Accounts;

/// <summary>What a player has done, bought and claimed within one period, counted by key.</summary>
public sealed class Ledger
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    /// <summary>The end of the period that the counts belong to.</summary>
    public long Ends { get; set; }

    /// <summary>
    /// The run of the live event that the counts belong to (<see cref="LiveEvent.Key"/>); none for the other
    /// periods, and in saves from before runs were named, whose run is the one that ends when the ledger does.
    /// </summary>
    public string? Run { get; set; }

    public Dictionary<string, int> Counts { get; set; } = [];

    public int this[string key]
    {
        get => Counts.GetValueOrDefault(key);
        set => Counts[key] = value;
    }

    public bool Has(string key) => this[key] > 0;

    public int Left(string key, int limit) => Math.Max(0, limit - this[key]);

    public void Add(string key, int amount = 1) => this[key] = Amounts.Sum(this[key], amount);

    /// <summary>Counts something that may happen only so often in the period, or refuses.</summary>
    public void Use(string key, int limit, int times = 1)
    {
        Require(times <= Left(key, limit), "None are left for now.");
        Add(key, times);
    }

    /// <summary>Counts a reward that is claimed once in the period, or refuses.</summary>
    public void Claim(string key, bool isEarned = true)
    {
        Require(!Has(key), "Already claimed.");
        Require(isEarned, "Not earned yet.");
        Add(key);
    }
}
