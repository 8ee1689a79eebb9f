/*
 * Drives the merge screen around one FusionSelection. Taps on the grid, the main cell and the
 * filled slots all arrive at OnClickItemCell, which changes the selection and the slots together
 * and then redraws the grid. A merge goes through Request, which clears the selection on success,
 * and its reply is handed to the result panel. The panel calls LoadDataScroll when it closes, and
 * that brings the new inventory into the grid.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The merge screen: choose an item and its materials to raise its rarity, or merge all that can be.</summary>
public sealed partial class FusionViewController : Component
{
    static readonly RequestTexts Texts = new("merge_failed", Loading: "", Offline: "merge_failed");

    readonly FusionSelection _selection = new();

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    /// <summary>
    /// The inventory without designs, as of the last LoadDataScroll. The counts of owned materials
    /// and the check for a lost reply both rest on it.
    /// </summary>
    List<InventoryItem> _lsAllItems = [];

    /// <summary>The player's filter, which the class of the main item overrides while there is one.</summary>
    FusionFilter _originalFilter = FusionFilter.All;

    /// <summary>
    /// Stops below excellent, whereas a single merge can raise anything below legend.
    /// </summary>
    bool IsMergeAllAvailable =>
        _lsAllItems.Exists(item => item.data.rarity < ItemRarity.excellent && item.CanMergeWith(_lsAllItems));

    public void LoadDataScroll()
    {
        _lsAllItems = _gameManager.LocalData.InventoryData.FindAll(item => item.itemClass != ItemClass.design);
        ReloadDataScroll();
    }

    protected override void OnCreate()
    {
        _filterBar.Chosen += OnChangeFilterType;
        _btnMerge.OnClick(OnMergeItem);
        _btnMergeAll.OnClick(OnMergeAll);
    }

    protected override void OnFirstFrame()
    {
        // Puts the slots and panels into their empty state before the items are loaded.
        RemoveMainFusionCell();
        LoadDataScroll();
    }

    void ReloadDataScroll()
    {
        // The cast relies on FusionFilter and ItemClass sharing the numbers of the equipment
        // slots.
        var filter = (FusionFilter?)_selection.Main?.itemClass ?? _originalFilter;
        var shown = _selection.SortInventoryByFilter(_lsAllItems, filter);
        _scroller.ShowGrid<FusionCellGroup>(
            shown.Count,
            ItemGrid.Columns,
            ItemGrid.RowHeight,
            (row, first) => row.SetData(first, shown, _selection, OnClickItemCell)
        );
        _filterBar.UpdateFilterButtonUI(filter);
        // True just with a main item and its full quantity, so the button goes as soon as a
        // material is taken out.
        _btnMerge.SetActive(_selection.IsEnoughMaterials);
        _mergeAllTint.Grey = !IsMergeAllAvailable;
    }

    void OnChangeFilterType(FusionFilter filter)
    {
        _originalFilter = filter;
        ReloadDataScroll();
    }

    /// <summary>
    /// The first tap chooses the main item, a tap on that item clears everything, and any other tap
    /// concerns the materials. An item that cannot be main leaves the selection empty.
    /// </summary>
    void OnClickItemCell(InventoryItem item)
    {
        if (_selection.Main is null)
            SetMainFusionCell(FusionSelection.CanBeMain(item) ? item : null);
        else if (item.IsSameAs(_selection.Main))
            RemoveMainFusionCell();
        else
            CheckMaterialCells(item);
    }

    /// <summary>
    /// The order matters: the selection is set before Result is read from it, and all slots are
    /// locked before UpdateMainItemInfo opens those that are needed. Null returns the screen to its
    /// empty state.
    /// </summary>
    void SetMainFusionCell(InventoryItem? item)
    {
        _selection.SetMain(item);
        _mainFusionCell.SetData(item, OnClickItemCell);
        _resultCell.SetData(_selection.Result, null);
        foreach (var part in (Node[])[_btnMergeAll, _filterBar, _goHint])
            part.SetActive(item is null);
        foreach (var part in (Node[])[_goMainActiveBar, _goInfo, _goRequirement])
            part.SetActive(item is not null);
        foreach (var slot in _materialCells)
            slot.LockCell();
        if (item?.data.fusionInfo is { } need)
            UpdateMainItemInfo(item, need);
        ReloadDataScroll();
    }

    void RemoveMainFusionCell() => SetMainFusionCell(null);

    void UpdateMainItemInfo(InventoryItem item, FusionInfo need)
    {
        _goInfo.SetDescription(item, _selection.Result!);
        UpdateMaterialInfo(item, need);
    }

    void UpdateMaterialInfo(InventoryItem item, FusionInfo need)
    {
        // With a quantity of 1 the first slot opens and the second stays locked.
        foreach (var slot in _materialCells.Take(need.quantityRequire))
            slot.EmptyCell(_selection.GetMaterialsRequire());
        // Any item of the rarity is named by the icon of its kind beside the text.
        var rarity = _localizer.GetLocalize(need.rarityRequire.ToString());
        _txtDescription.Text = need.isSameItem
            ? _localizer.GetLocalize("require_materials", need.quantityRequire, rarity, _localizer.NameOf(item))
            : _localizer.GetLocalize("require_materials_any", need.quantityRequire, rarity);
        _imgRequireMaterial.Sprite = _assetManager.LoadSprite(item.itemClass.ToString());
        _imgRequireMaterial.SetActive(!need.isSameItem);
    }

    /// <summary>Puts one more of an item in while a slot is free and the player has one more; else takes one out.</summary>
    void CheckMaterialCells(InventoryItem item)
    {
        // Gear counts as one piece, a material as its whole stack. With 2 required and a stack of
        // 5, two taps add two units and the third takes one out; with a stack of 1, the second tap
        // already does. If the stack is not found, owned is null, the comparison fails and the tap
        // removes.
        var owned = FusionSelection.IsMaterial(item) ? _lsAllItems.Find(item.IsSameAs)?.quantity : 1;
        if (!_selection.IsEnoughMaterials && _selection.Materials.Count(item.IsSameAs) < owned)
            AddMaterialCell(item);
        else
            RemoveMaterialCell(item);
        ReloadDataScroll();
    }

    void AddMaterialCell(InventoryItem item)
    {
        // A locked slot has no item either, but the open slots come first and the caller stops at
        // the required quantity, so none is filled by mistake.
        Array.Find(_materialCells, slot => slot.GetItem() is null)?.ActiveCell(item, OnClickItemCell);
        _selection.Materials.Add(item);
    }

    void RemoveMaterialCell(InventoryItem item)
    {
        if (Array.Find(_materialCells, slot => slot.GetItem()?.IsSameAs(item) == true) is not { } filled)
            return;
        // Removes the slot's own item and not the tapped one, which may be another unit of the
        // same stack, so that the slots and Materials stay in step.
        _selection.Materials.Remove(filled.GetItem()!);
        filled.EmptyCell(_selection.GetMaterialsRequire());
    }

    async Task OnMergeItem()
    {
        _soundManager.PlaySound(AudioList.upgrading_card);
        // Copied before the request, because a successful one empties Materials before the result
        // panel needs them.
        var (main, materials) = (_selection.Main!, _selection.Materials.ToList());
        if (await Request(_btnMerge, () => _serviceManager.PlayerService.OnFusionItem(main, materials)) is { } reply)
            _resultPanel.SetData(main, materials, reply.item, reply.refund, LoadDataScroll);
    }

    async Task OnMergeAll()
    {
        if (!IsMergeAllAvailable)
            _sceneManager.ShowNotice("merge_all_not_available", this);
        else if (await Request(_btnMergeAll, _serviceManager.PlayerService.OnFusionAllItem) is { } reply)
            _resultPanel.SetMergeAllData(reply.items, reply.refund, LoadDataScroll);
    }

    /// <summary>Waits under the loading overlay. A merge clears the selection; a refusal leaves it as it was.</summary>
    /// <returns>The reply, or null also for a merge whose reply was lost.</returns>
    async Task<T?> Request<T>(Button button, Func<Task<T?>> merge)
        where T : class
    {
        button.Interactable = false;
        // Null means that no merge took place, while a Merged without a Reply means that it did
        // but its result is unknown. The wrapper keeps the two apart: both return null to the
        // caller, but the second still clears the selection.
        var outcome = await _requests.Run(
            this,
            Texts,
            async () => await merge() is { } reply ? new Merged<T>(reply) : null,
            async () => await WasOnlyReplyLost() ? new Merged<T>(null) : null
        );
        button.Interactable = true;
        if (outcome is not null)
            RemoveMainFusionCell();
        return outcome?.Reply;
    }

    /// <summary>
    /// Carries the reply of a merge that went through, or null in its place when the reply was
    /// lost.
    /// </summary>
    sealed record Merged<T>(T? Reply);

    /// <summary>Reloads the grid after a lost reply, and tells whether materials were used up all the same.</summary>
    async Task<bool> WasOnlyReplyLost()
    {
        // Counted before LoadDataScroll replaces the list. A merge turns several pieces into one,
        // so a fall from 10 to 8 shows that it went through; if the inventory cannot be fetched,
        // the merge counts as not done.
        var pieces = _lsAllItems.Sum(item => item.quantity);
        if (!await _serviceManager.PlayerService.GetPlayerInventory())
            return false;
        LoadDataScroll();
        return _lsAllItems.Sum(item => item.quantity) < pieces;
    }
}
