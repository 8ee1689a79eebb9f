/*
 * Turns a tap into a callback with the item shown: a subclass builds _btnClick and _face and sets
 * _item and _cbCellClick, which OnBtnCellClick then reads.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The base of the cells that show one owned item. A cell that holds none ignores clicks.</summary>
public abstract class ItemCell : Component
{
    protected Button _btnClick = null!;
    protected ItemFace _face = null!;
    protected InventoryItem? _item;
    protected Action<InventoryItem>? _cbCellClick;

    [Inject]
    protected IAssetManager Assets { get; private set; } = null!;

    [Inject]
    protected SoundManager Sounds { get; private set; } = null!;

    [Inject]
    protected ILocalizer Texts { get; private set; } = null!;

    public InventoryItem? GetItem() => _item;

    public virtual void OnBtnCellClick()
    {
        if (_item is null)
            return;
        // The callback runs before the sound, and the sound plays even when there is no callback.
        _cbCellClick?.Invoke(_item);
        Sounds.PlaySound(AudioList.button_click);
    }

    /// <summary>
    /// Needs _btnClick, so the subclass's Build must have run first.
    /// </summary>
    protected override void OnCreate() => _btnClick.Clicked += OnBtnCellClick;
}
