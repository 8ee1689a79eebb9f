namespace Duskward.Game.Equipment;

/// <summary>How the player has spread the chests held over the items on offer, one item for each chest.</summary>
public sealed class TotalOpenItemChoose(int totalAmount)
{
    readonly OrderedDictionary<string, int> _chosen = [];

    public event Action? Changed;

    public int TotalAmount => totalAmount;
    public int TotalChoose => _chosen.Values.Sum();

    /// <summary>In the order in which they were first chosen, those taken back to none included.</summary>
    public List<ListDataOpenBox> Items => [.. _chosen.Select(entry => new ListDataOpenBox(entry.Key, entry.Value))];

    public int CountOf(string itemId) => _chosen.GetValueOrDefault(itemId);

    public void AddItem(string itemId)
    {
        if (TotalChoose < totalAmount)
            Change(itemId, +1);
    }

    public void RemoveItem(string itemId)
    {
        if (CountOf(itemId) > 0)
            Change(itemId, -1);
    }

    void Change(string itemId, int step)
    {
        _chosen[itemId] = CountOf(itemId) + step;
        Changed?.Invoke();
    }
}
