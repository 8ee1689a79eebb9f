namespace Duskward.Server.Home;

/// <summary>A level of the advancement track or the battle pass: one reward on each of its tracks, by track name.</summary>
sealed record TrackLevel(int Level, Dictionary<string, Bundle> Tracks)
{
    /// <summary>A reward stays earned after its claim; the screens would otherwise draw it locked.</summary>
    public T Show<T>(string track, Ledger ledger, int levelReached, bool isOpen)
        where T : TrackReward, new()
    {
        var (itemId, quantity) = Tracks[track].First();
        return new()
        {
            currency = itemId,
            quantity = quantity,
            can_claim = levelReached >= Level,
            is_claim = ledger.Has(ClaimKey(track)),
            unlock = isOpen,
        };
    }

    public Bundle Claim(string track, Ledger ledger, int levelReached, bool isOpen)
    {
        var reward = Known(Tracks.GetValueOrDefault(track), "track");
        Require(isOpen, "That track has not been bought.");
        ledger.Claim(ClaimKey(track), levelReached >= Level);
        return reward;
    }

    string ClaimKey(string track) => $"{track}:{Level}";
}
