using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's balances.</summary>
public sealed class CurrencyData
{
    [JsonProperty("GM")]
    public int gem;

    [JsonProperty("GL")]
    public int gold;
    public int dna;
    public int star;

    [JsonProperty("key_gold")]
    public int keyGold;

    [JsonProperty("key_silver")]
    public int keySilver;

    [JsonProperty("revival_coin")]
    public int revivalCoin;

    [JsonProperty("currency_event")]
    public int currencyEvent;

    [JsonProperty("key_box_s")]
    public int keyBoxS;
}
