namespace Duskward.Game.Events;

/// <summary>How much of one item the premium tracks give over several levels.</summary>
public sealed record BattlePassRewardData(string ItemId, int Quantity);
