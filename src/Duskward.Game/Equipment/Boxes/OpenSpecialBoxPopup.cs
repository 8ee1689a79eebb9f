/*
 * Lets the player spread a stack of choice chests over the items on offer and sends the choice to
 * the backend. SetData makes a tally that the cells change and the counter follows. The use button
 * runs OpenBox, where either the reply or a look at the bag yields the granted items; Opened turns
 * them into rewards, and OnClaimSuccess tells the caller and hides the popup.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Lets the player pick what their choice chests give, and opens them.</summary>
public sealed partial class OpenSpecialBoxPopup : BasePopup
{
    static readonly RequestTexts Texts = new("claim_fail");

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly RequestFlow _flow = null!;

    TotalOpenItemChoose _totalItemChoose = null!;
    BagItem _bagItem = null!;
    Action? _cbOpenBox;

    public void SetData(BagItem bagItem, Action? cbOpenBox)
    {
        (_bagItem, _cbOpenBox, _totalItemChoose) = (bagItem, cbOpenBox, new(bagItem.Quantity));
        // The tally is new on each call, so handlers do not pile up on it.
        _totalItemChoose.Changed += ShowCount;
        ShowCount();

        var (box, tables) = (bagItem.CustomDataBag, _gameManager.GameSettings);
        _header.SetData(bagItem.ItemId, box.rarity);
        // A chest with a rank offers the S items, one without it the normal ones.
        var offered = string.IsNullOrEmpty(box.Rank)
            ? tables.EquipmentSkillsSettings.NormalItems
            : tables.EquipmentSkillsSettings.SItems;
        var items = offered.ConvertAll(row => tables.Equipment.NewItem(row.id, box.rarity, box.Rank));
        var rows = MathF.Min(ItemGrid.Rows(items.Count, BoxSpecialCellViewGroup.Columns), MostRowsInSight);
        _scroller.Node.Tall(rows * BoxSpecialCellViewGroup.Height + 2 * Margin);
        _scroller.ShowGrid<BoxSpecialCellViewGroup>(
            items.Count,
            BoxSpecialCellViewGroup.Columns,
            BoxSpecialCellViewGroup.Height,
            (row, first) => row.SetData(first, items, _totalItemChoose)
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnUse.OnClick(OpenBox);
    }

    void ShowCount() => _txtValue.Text = $"{_totalItemChoose.TotalChoose}/{_totalItemChoose.TotalAmount}";

    async Task OpenBox()
    {
        // Items builds a new list, so the body holds the choice as it was at the tap, entries of
        // zero included.
        var body = new Dictionary<string, object?> { ["box_id"] = _bagItem.ItemId, ["items"] = _totalItemChoose.Items };
        // Both functions return null when no opening is known to have happened, and both pass
        // through Opened when one has.
        await _flow.Claim(
            this,
            Texts,
            async () => await _serviceManager.PlayerService.OpenBox(body) is { } granted ? Opened(granted) : null,
            OnClaimSuccess,
            async () => await ChoiceIfOpened() is { } granted ? Opened(granted) : null
        );
    }

    List<RewardItemData> Opened(List<InventoryItem> granted)
    {
        // The chests are spent by now, so the button must not send them again.
        _btnUse.Interactable = false;
        if (_bagItem.ItemId is ChoiceBoxHeader.EpicBoxId or ChoiceBoxHeader.SBoxId)
            _gameManager.LowerNoticeBag(_bagItem.ItemId, _totalItemChoose.TotalChoose);
        return granted.ConvertAll(item => new RewardItemData(
            item.itemId,
            item.quantity,
            item.data.rarity,
            item.data.rank ?? ""
        ));
    }

    /// <summary>When only the reply was lost, the chests have left the bag and gave what was chosen.</summary>
    async Task<List<InventoryItem>?> ChoiceIfOpened()
    {
        // Fewer chests than before means they were opened: with 5 held and 3 used, finding 2
        // counts, finding 5 does not. If the stack is gone, the comparison with null is false,
        // which also counts as opened. Without a bag nothing can be told.
        if (
            await _serviceManager.PlayerService.GetBag() is not { } bag
            || bag.TabAll.Find(held => held.ItemId == _bagItem.ItemId)?.Quantity >= _bagItem.Quantity
        )
            return null;
        var box = _bagItem.CustomDataBag;
        // A quantity of 3 becomes three entries that share one item object; a quantity of 0 adds
        // none.
        return
        [
            .. _totalItemChoose.Items.SelectMany(choice =>
                Enumerable.Repeat(
                    _gameManager.GameSettings.Equipment.NewItem(choice.item_id, box.rarity, box.Rank),
                    choice.quantity
                )
            ),
        ];
    }

    void OnClaimSuccess()
    {
        // Runs before hiding; from the bag, this starts the reload.
        _cbOpenBox?.Invoke();
        Hide();
    }
}
