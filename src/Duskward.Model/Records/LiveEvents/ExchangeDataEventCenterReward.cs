namespace Duskward.Model.Records;

/// <summary>One trade offer.</summary>
public sealed class ExchangeDataEventCenterReward
{
    public string ex_id = "";
    public RewardItemData price = new();
    public RewardItemData reward = new();
    public int remain;
    public int max_quantity;
    public string item_id = "";
    public string rarity = "";
    public string item_rank = "";
    public int quantity;
}
