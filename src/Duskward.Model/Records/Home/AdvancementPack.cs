namespace Duskward.Model.Records;

/// <summary>One reward of the advancement track.</summary>
public sealed class AdvancementPack : TrackReward;
