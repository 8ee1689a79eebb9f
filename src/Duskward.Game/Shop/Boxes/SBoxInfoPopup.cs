/*
 * Fills one tab per item and a sheet they share; SetData stores the list before selecting, because
 * OnTabSelect looks items up in it by index.
 */
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Shows what the S box can hold, a tab for each item.</summary>
public sealed partial class SBoxInfoPopup : BasePopup
{
    [Inject]
    readonly GameSettingsManager _settings = null!;

    List<InventoryItem> _lsBoxItems = [];
    ItemSheet _sheet = null!;
    DynamicTabGroup _tabGroup = null!;

    public void SetData(List<InventoryItem> items, int defaultIndex)
    {
        // Leaves before the clamp, which would throw on an empty list as its upper bound would be
        // -1.
        if (items.Count == 0)
        {
            Hide();
            return;
        }

        _lsBoxItems = items;
        // For three items, an index of 5 becomes 2 and -1 becomes 0.
        defaultIndex = Math.Clamp(defaultIndex, 0, items.Count - 1);
        _tabGroup.Node.DestroyChildren();
        _tabGroup.Clear();
        foreach (var (index, item) in items.Index())
        {
            var tab = Instantiate<PopupDynamicTabCell>(_tabGroup);
            tab.SetData(item.itemId, () => OnTabSelect(index));
            tab.IsDefault = index == defaultIndex;
            _tabGroup.AddTabCell(tab);
        }
        _tabGroup.InitData();
        _tabGroup.SetActive(items.Count > 1);
        OnTabSelect(defaultIndex);
    }

    public void OnTabSelect(int index)
    {
        var item = _lsBoxItems[index];
        // An item of level 0 is shown as level 1, to match the 1 in the text below.
        item.data.level = Math.Max(item.data.level, 1);
        _sheet.SetData(item, $"1/{_settings.Equipment.MaxLevel(item.data.rarity)}");
    }
}
