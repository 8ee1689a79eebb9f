namespace Duskward.Game.Home;

/// <summary>A well that shows amounts of items side by side, reusing its cells.</summary>
public sealed class RewardStrip : Component, ITemplate
{
    readonly List<RewardItemCell> _cells = [];

    public Node Build(Kit ui) => ui.RewardWell();

    /// <summary>Amounts of zero get no cell.</summary>
    public void Show(Dictionary<string, int> amounts)
    {
        _cells.ForEach(cell => cell.SetActive(false));
        foreach (var (index, (id, quantity)) in amounts.Where(amount => amount.Value > 0).Index())
        {
            if (index == _cells.Count)
                _cells.Add(Instantiate<RewardItemCell>(Node));
            _cells[index].SetData(new RewardItemData(id, quantity));
            _cells[index].SetActive(true);
        }
    }
}
