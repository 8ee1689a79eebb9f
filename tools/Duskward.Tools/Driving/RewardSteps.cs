using Duskward.Game.UI;

namespace Duskward.Tools.Driving;

/// <summary>What a player does after a claim.</summary>
public static class RewardSteps
{
    /// <summary>Waits for the reward popup and closes it, leaving open whatever lies under it.</summary>
    public static GameDriver TakeRewards(this GameDriver game) =>
        game.RunUntil(() => game.TopPopup is RewardPopup, 30, "the rewards").Settle().Escape().Settle();
}
