namespace Duskward.Game.UI;

/// <summary>Tabs added while the game runs: add the cells, then call <see cref="InitData"/>.</summary>
public class DynamicTabGroup : TabGroupBase
{
    readonly List<TabCell> _tabs = [];

    public IReadOnlyList<TabCell> Tabs => _tabs;

    /// <summary>Forgets the cells without touching them.</summary>
    public void Clear() => _tabs.Clear();

    public void AddTabCell(TabCell cell) => _tabs.Add(cell);

    public virtual void InitData() => Adopt(_tabs);

    public void OnTabSelect(int index) => OnTabSelect(_tabs[index]);

    protected override void OnRelease() => _tabs.ForEach(tab => tab.OnCbSelect -= OnTabSelect);
}
