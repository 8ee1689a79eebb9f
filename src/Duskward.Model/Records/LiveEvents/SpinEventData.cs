namespace Duskward.Model.Records;

/// <summary>The player's tickets and spins.</summary>
public sealed class SpinEventData
{
    public int ticket;
    public int spin_bar;
    public int spin_remain;
    public long refresh_timestamp;
    public bool is_claim;
}
