namespace Duskward.Server.Events;

/// <summary>A slot of the event's wheel. One with a limit is won at most so often in an event.</summary>
sealed record WheelSlotRow(string Id, string Item, int Quantity, int Weight, int? Limit);
