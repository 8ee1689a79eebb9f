namespace Duskward.Model.Records;

/// <summary>The contents and the purchase limit of an event pack.</summary>
public sealed class IAPEventCenterCustomData
{
    public int value_increase;
    public int limit;
    public int purchase_remain;
    public List<RewardItemData> items = [];
}
