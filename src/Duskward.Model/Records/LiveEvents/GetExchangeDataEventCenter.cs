namespace Duskward.Model.Records;

/// <summary>The reply that carries the event's trade offers.</summary>
public sealed class GetExchangeDataEventCenter
{
    public ExchangeDataEventCenter exchange_data = new();
}
