namespace Duskward.Game.Events;

public sealed partial class BattlePassViewController : IListSource
{
    const float ProgressSeconds = .3f;

    List<BattlePassData> _scrollerData = [];

    int IListSource.RowCount => _scrollerData.Count;

    int ChestIndex => _scrollerData.Count - 1;

    float IListSource.RowSize(int index) => index == ChestIndex ? BoxBattlePassCell.Height : BattlePassCell.Height;

    Component IListSource.CellFor(RecyclingList list, int index)
    {
        if (_scrollerData[index].BattlePassType == BattlePassType.Box)
        {
            var chest = list.GetCell<BoxBattlePassCell>();
            chest.SetData(ShowPeekReward, _packData.Bonus.Free);
            return chest;
        }

        var cell = list.GetCell<BattlePassCell>();
        cell.SetData(_scrollerData[index], OnItemInfo);
        return cell;
    }

    /// <summary>A season opens on the player's level; after a purchase the list stays put and the progress grows.</summary>
    void LoadDataScroll(bool isFirstLoad)
    {
        _scrollerData =
        [
            .. _packData.ListBattlePass.Where(row => row.Level <= MAX_ROW_SHOW_BATTLE),
            new() { BattlePassType = BattlePassType.Box },
        ];
        if (isFirstLoad)
            _scroller.Source = this;
        else
            _scroller.ReloadData(keepPosition: true);

        var index = GetCurrentIndex();
        SetFreeProgress(index, isFirstLoad ? 0 : ProgressSeconds);
        if (isFirstLoad && index >= 0)
            _scroller.JumpTo(Math.Min(index, ChestIndex), viewportOffset: .5f, rowOffset: .5f);
    }

    /// <summary>
    /// The row of the player's level: -1 before the first level. A level that has no row of its own gives an index
    /// past the rows, down to the chest's.
    /// </summary>
    int GetCurrentIndex() => _packData.ListBattlePass.Count(row => row.Level <= _curLevel) - 1;

    float GetCurrentIndexSlider() => (float)Stars.Current / Levels.Data.Sum(row => row.exp);

    void SetFreeProgress(int index, float seconds)
    {
        var railLength = _scroller.RowStart(ChestIndex) + RailOverlap;
        // Past the rows the reached part ends with the last level's row, and no row is the player's.
        var reachedEnd = index switch
        {
            < 0 => _scroller.Spacing,
            _ when index > MAX_ROW_SHOW_BATTLE => _scroller.RowStart(ChestIndex),
            _ when index == ChestIndex => _scroller.RowEnd(index) + _scroller.Spacing,
            _ => _scroller.RowEnd(index) + _scroller.Spacing / 2,
        };
        _goCurrentLevel.SetActive(index <= MAX_ROW_SHOW_BATTLE);
        var railFill =
            _curLevel >= MAX_ROW_SHOW_BATTLE ? railLength
            : index < 0 ? MathF.Min(GetCurrentIndexSlider() * railLength, BadgeOf(0))
            : BadgeOf(index);

        _rail.Tall(railLength);
        Grow(_railFill, railFill);
        Grow(_rtFreeProgress, reachedEnd);

        float BadgeOf(int row) => _scroller.RowEnd(row) - BattlePassCell.Height / 2;

        void Grow(Node node, float height) => node.ResizeTo(node.SizeDelta with { Y = height }, seconds);
    }
}
