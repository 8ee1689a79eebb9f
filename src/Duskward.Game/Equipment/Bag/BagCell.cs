namespace Duskward.Game.Equipment;

/// <summary>An entry of the bag, with a dot while it is new. A tap opens a chest, or says what anything else is.</summary>
public sealed class BagCell : Component, ITemplate
{
    public const float Size = 148;

    MiniItemCell _cell = null!;
    Node _imgNotice = null!;

    public Node Build(Kit ui) =>
        ui.Box(Size, Size, ui.Part(out _cell).Stretch(), ui.Dot(out _imgNotice).CenteredOn(Anchor.TopLeft, 12, -12));

    /// <param name="notices">The new entries of the cell's tab, from which a tap takes this one.</param>
    public void SetData(BagItem item, Dictionary<string, int> notices, Action<BagItem>? cbClick)
    {
        _cell.SetData(
            item.ItemId,
            item.CustomDataBag.rarity,
            item.Quantity,
            OnSelect,
            item.CustomDataBag.Rank,
            hideQuantity: true
        );
        _imgNotice.SetActive(item.Notice);

        void OnSelect()
        {
            if (item.Notice)
                notices.Remove(item.ItemId);
            item.Notice = false;
            _imgNotice.SetActive(false);
            if (cbClick is null)
                _cell.ShowPopup();
            else
                cbClick(item);
        }
    }
}
