namespace Duskward.Server.Events;

/// <summary>A pack sold during events of one size. One whose id contains "ads" costs a video, and its id is the placement.</summary>
/// <param name="Bonus">The extra value that its tag shows, in percent.</param>
sealed record EventPackRow(string Id, EventCurrentType Event, int Limit, int Bonus, Bundle Rewards)
{
    public bool IsForVideo => Id.Contains("ads", StringComparison.Ordinal);
}
