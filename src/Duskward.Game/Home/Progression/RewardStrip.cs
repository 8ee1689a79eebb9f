using Duskward.Game.Equipment;

namespace Duskward.Game.Home;

/// <summary>A well that shows amounts of items side by side, reusing its cells.</summary>
public sealed partial class RewardStrip : Component
{
    readonly List<RewardItemCell> _cells = [];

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
