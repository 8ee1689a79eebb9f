namespace Duskward.Server.Events;

/// <summary>Something that event currency buys, so many times an event.</summary>
sealed record TradeRow(string Id, string Item, int Quantity, int Price, int Limit);
