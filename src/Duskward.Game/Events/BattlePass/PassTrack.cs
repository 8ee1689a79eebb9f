namespace Duskward.Game.Events;

/// <summary>One of the three columns of rewards. Its id is the type of a claim.</summary>
public sealed record PassTrack(string Id, Func<RewardBattlePass, BattlePassPack> PackOf)
{
    public static PassTrack Free { get; } = new("free", rewards => rewards.Free);

    public static IReadOnlyList<PassTrack> All { get; } =
    [Free, new("premium_1", rewards => rewards.Premium_Pack_1), new("premium_2", rewards => rewards.Premium_Pack_2)];
}
