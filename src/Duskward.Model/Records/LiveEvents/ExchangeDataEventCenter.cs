namespace Duskward.Model.Records;

/// <summary>The trade offers and the player's event currency.</summary>
public sealed class ExchangeDataEventCenter
{
    public List<ExchangeDataEventCenterReward> reward = [];
    public int event_currency;
}
