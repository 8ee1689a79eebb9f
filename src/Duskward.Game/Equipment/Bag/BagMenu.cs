/*
 * Shows one tab's items in a recycling grid and keeps them, so that the tab can report later
 * whether it holds something new. BagPopup calls SetData after each load, and its callback travels
 * through the rows to the chest popup.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The list of one tab of the bag.</summary>
public sealed partial class BagMenu(string emptyKey) : Component
{
    [Inject]
    readonly SceneManager _sceneManager = null!;

    RecyclingList _scroller = null!;
    Node _txtEmpty = null!;
    List<BagItem> _lsData = [];

    /// <param name="notices">The ids that are new in this tab.</param>
    public void SetData(List<BagItem> items, Dictionary<string, int> notices, Action cbOpenBox)
    {
        _lsData = items;
        // The flag is stored on the item, so CheckNoti can answer without the dictionary.
        foreach (var item in items)
            item.Notice = notices.ContainsKey(item.ItemId);
        _txtEmpty.SetActive(items.Count == 0);
        _scroller.ShowGrid<BagCellGroup>(
            items.Count,
            ItemGrid.Columns,
            BagCellGroup.Height,
            (row, first) => row.SetData(first, items, notices, OpenSpecialChestPopup)
        );

        void OpenSpecialChestPopup(BagItem box) =>
            _sceneManager.Open<OpenSpecialBoxPopup>(popup => popup.SetData(box, cbOpenBox));
    }

    public bool CheckNoti() => _lsData.Exists(item => item.Notice);

    /// <summary>
    /// Rebinds the visible rows whenever the tab is shown again.
    /// </summary>
    protected override void OnActivate() => _scroller.ReloadData();
}
