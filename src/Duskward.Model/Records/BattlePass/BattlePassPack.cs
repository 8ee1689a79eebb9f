namespace Duskward.Model.Records;

/// <summary>One reward of the pass.</summary>
public sealed class BattlePassPack : TrackReward;
