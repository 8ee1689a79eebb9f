namespace Duskward.Game.Equipment;

/// <summary>How many of one item the player chose, as the backend is told.</summary>
public sealed record ListDataOpenBox(string item_id, int quantity);
