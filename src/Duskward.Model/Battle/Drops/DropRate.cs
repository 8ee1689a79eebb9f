namespace Duskward.Model.Battle;

/// <summary>What a dying monster leaves: one weighted pick, and the entries that always drop.</summary>
public sealed class DropRate
{
    public string id { get; init; } = "";
    public List<DropItem> LsDropItem { get; init; } = [];
    public List<DropItem> LsSureDropItem { get; init; } = [];
}
