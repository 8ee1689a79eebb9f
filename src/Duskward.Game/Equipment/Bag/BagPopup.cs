/*
 * Runs the bag dialog. Activation sets up the tabs, the first frame starts the fetch, and the
 * reply fills the three menus. A chest opened from a menu leads to OpenBoxSuccess, which loads the
 * bag again. Closing fires the signal on which BagDot checks again.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>What the player holds besides equipment, in three tabs, with a dot on whatever is new.</summary>
public sealed partial class BagPopup : BasePopup
{
    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    Dictionary<string, int>[] Notices =>
        [_gameManager.DictTabConsume, _gameManager.DictTabItem, _gameManager.DictTabAll];

    protected override void OnActivate()
    {
        base.OnActivate();
        // The same cells are added on each activation, so the group is emptied first to keep them
        // from being in it twice.
        _tabGroup.Clear();
        foreach (var (index, tab) in _lsTabCell.Index())
        {
            tab.SetData(
                Localizer.GetLocalize(TabKeys[index]),
                index,
                isDefault: tab == _lsTabCell[^1],
                isLock: false,
                SetActiveMenu
            );
            tab.ShowNoti(Notices[index].Count > 0);
            _tabGroup.AddTabCell(tab);
        }
        _tabGroup.InitData();
    }

    protected override void OnFirstFrame() => LoadData().Forget();

    protected override void OnDeactivate() => _signalBus.Fire<CheckBagNotiSignal>();

    async Task LoadData()
    {
        var bag = await _requests.UnderOverlay(_serviceManager.PlayerService.GetBag);
        if (bag is null)
        {
            Hide();
            return;
        }
        _gameManager.BagData = bag;
        // Zip pairs by position, so this order must match _lsMenu and Notices.
        List<BagItem>[] tabs = [bag.TabConsume, bag.TabItem, bag.TabAll];
        foreach (var (menu, items, notices) in _lsMenu.Zip(tabs, Notices))
            menu.SetData(items, notices, () => OpenBoxSuccess().Forget());
    }

    void SetActiveMenu(int selected)
    {
        Qrb.Log.Plain($"SetActiveMenu : {selected}");
        foreach (var (index, menu) in _lsMenu.Index())
        {
            menu.SetActive(index == selected);
            // Only the tabs not selected take their dot from the item flags; the selected one
            // keeps its dot until another tab is chosen.
            if (index != selected)
                _lsTabCell[index].ShowNoti(menu.CheckNoti());
        }
    }

    async Task OpenBoxSuccess()
    {
        await LoadData();
        await _serviceManager.PlayerService.GetPlayerInventory();
    }
}
