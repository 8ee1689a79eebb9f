namespace Duskward.Game.UI;

/// <summary>Keeps exactly one tab selected, and swaps the looks when another is pressed.</summary>
public abstract class TabGroupBase : Component
{
    public TabCell? Selected { get; private set; }

    public void OnTabSelect(TabCell currentTab)
    {
        if (currentTab == Selected)
            return;
        if (Selected is not null)
            Draw(Selected, isSelected: false);
        Draw(Selected = currentTab, isSelected: true);
    }

    /// <summary>Wires the cells and draws their first looks. Of several default cells the last counts as selected.</summary>
    protected void Adopt(IEnumerable<TabCell> tabs)
    {
        Selected = null;
        foreach (var tab in tabs)
        {
            tab.OnCbSelect -= OnTabSelect;
            tab.OnCbSelect += OnTabSelect;
            if (tab.IsDefault)
                Selected = tab;
            Draw(tab, tab.IsDefault);
        }
    }

    protected virtual void Draw(TabCell tab, bool isSelected)
    {
        if (isSelected)
            tab.SelectTabEffect();
        else
            tab.DeselectTabEffect();
    }
}
