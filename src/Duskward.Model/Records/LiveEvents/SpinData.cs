namespace Duskward.Model.Records;

/// <summary>The event's wheel and the player's standing with it.</summary>
public sealed class SpinData
{
    public SpinRewardData spin_reward_data = new();
    public SpinEventData spin_event_data = new();
}
