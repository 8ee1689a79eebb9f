/*
 * Owns one cell for each menu view and passes their presses on to a single callback. Callers may
 * address a cell by view or by feature; the feature route goes through a lookup table and does
 * nothing for a feature without a tab.
 */
namespace Duskward.Game.Home;

/// <summary>The bar at the foot of the menu, with a tab for each view.</summary>
public sealed partial class MenuTabController : Component
{
    public const float Height = 180;

    /// <summary>
    /// Home has no entry, so LockFeature cannot lock it and LockableFeatures does not list it.
    /// </summary>
    static readonly Dictionary<FeatureType, MenuView> ViewsByFeature = new()
    {
        [FeatureType.Shop] = MenuView.Shop,
        [FeatureType.Inventory] = MenuView.Inventory,
        [FeatureType.Trial] = MenuView.Trial,
        [FeatureType.Evolve] = MenuView.Evolve,
    };

    /// <summary>
    /// Enum.GetValues returns the views in ascending order from 0, which is what lets the indexer
    /// cast a view to an array position.
    /// </summary>
    readonly MenuTabCell[] _lsTabBtn = Array.ConvertAll(Enum.GetValues<MenuView>(), view => new MenuTabCell(view));

    public static IEnumerable<FeatureType> LockableFeatures => ViewsByFeature.Keys;

    public Action<MenuView>? OnTabSelect { get; set; }

    public MenuTabCell this[MenuView view] => _lsTabBtn[(int)view];

    /// <summary>Presses a tab, even a locked one.</summary>
    public void OnClick(MenuView view) => this[view].BtnTab.Click();

    public void ShowNotification(MenuView view, bool isShow) => this[view].ShowNotification(isShow);

    public void LockFeature(FeatureType feature, bool isLock) => CellOf(feature)?.LockTab(isLock);

    public Node? GetTabButtonTranform(FeatureType type) => CellOf(type);

    protected override void OnCreate() => SetupTab();

    void SetupTab()
    {
        foreach (var cell in _lsTabBtn)
            cell.OnViewSelect += view => OnTabSelect?.Invoke(view);
    }

    MenuTabCell? CellOf(FeatureType feature) => ViewsByFeature.TryGetValue(feature, out var view) ? this[view] : null;
}
