namespace Duskward.Game.Events;

/// <summary>A row of the premium rewards on view.</summary>
public sealed partial class BattlePassViewCell : Component
{
    public const int NUM_CELLS_PER_ROW = 4;
    public const float Height = BattlePassItemCell.Side;

    BattlePassItemCell[] _tiles = null!;

    /// <param name="cbCellClick">Runs for a reward that has a preview.</param>
    public void SetData(IReadOnlyList<BattlePassRewardData> rewards, Action cbCellClick)
    {
        foreach (var (place, tile) in _tiles.Index())
            tile.SetActive(place < rewards.Count);
        foreach (var (reward, tile) in rewards.Zip(_tiles))
            tile.SetData(reward, reward.ItemId.Contains(EpicChoiceBox.Id) ? cbCellClick : null);
    }
}
