/*
 * Listens to the cells' own presses, shrinks the tab selected before and widens the new one,
 * beginning with the default tab.
 */
namespace Duskward.Game.Home;

/// <summary>Keeps one of the menu's tabs selected, and wider than the others.</summary>
public sealed class MenuTabGroup(MenuTabCell[] tabs) : Component
{
    /// <summary>
    /// With five tabs, 4 × 195 + 300 = 1080, so the row's total width stays the same whichever is
    /// selected.
    /// </summary>
    const float NormalWidth = 195;
    const float SelectedWidth = 300;

    MenuTabCell? _previousTab;

    public void OnTabSelect(MenuTabCell cell)
    {
        // Pressing the selected tab again must not shrink and regrow it.
        if (cell == _previousTab)
            return;
        _previousTab?.DeselectTabEffect(NormalWidth);
        cell.SelectTabEffect(SelectedWidth);
        _previousTab = cell;
    }

    protected override void OnCreate()
    {
        foreach (var tab in tabs)
        {
            tab.Node.Wide(tab.IsDefault ? SelectedWidth : NormalWidth);
            tab.OnTabSelect = OnTabSelect;
        }
        OnTabSelect(tabs.First(tab => tab.IsDefault));
    }
}
