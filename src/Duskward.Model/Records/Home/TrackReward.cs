namespace Duskward.Model.Records;

/// <summary>A reward on a free or paid track, and the player's standing with it.</summary>
public class TrackReward
{
    public string currency = "";
    public int quantity;

    /// <summary>The reward's level has been reached.</summary>
    public bool can_claim;
    public bool is_claim;

    /// <summary>The track is free or has been bought.</summary>
    public bool unlock;
}
