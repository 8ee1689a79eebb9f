namespace Duskward.Game.Battle;

/// <summary>One reward of a battle, as the result shows it.</summary>
public sealed record PaidReward(string Icon, ItemRarity Frame, int Quantity, bool IsChapterReward = false);
