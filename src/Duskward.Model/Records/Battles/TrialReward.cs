namespace Duskward.Model.Records;

/// <summary>The reward of a trial report; it has no members.</summary>
public sealed class TrialReward;
