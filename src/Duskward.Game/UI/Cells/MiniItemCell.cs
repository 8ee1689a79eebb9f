/*
 * Fills a cell and answers its taps. SetData loads the sprite by its lower-cased name and hands
 * over to SetDataEvent, which keeps the id and callback and draws the face. Selecting the button
 * runs the callback, or opens the bubble if there is none; deselecting closes it.
 */
namespace Duskward.Game.UI;

/// <summary>The small cell of reward and offer lists. A tap opens a bubble that says what the item is.</summary>
public partial class MiniItemCell : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    InfoBubble? _bubble;
    Action? _cbClick;
    string _itemId = "";

    public void SetData(
        string iconName,
        ItemRarity itemRarity,
        int amount,
        Action? cbClick = null,
        string? rank = "",
        bool hideQuantity = false
    ) =>
        SetDataEvent(
            iconName,
            _assetManager.LoadSprite(iconName.ToLowerInvariant()),
            itemRarity,
            amount,
            cbClick,
            rank,
            hideQuantity
        );

    /// <summary>Fills the cell with a ready picture, such as the downloaded art of a live event.</summary>
    public void SetDataEvent(
        string iconName,
        Sprite? spriteItem,
        ItemRarity itemRarity,
        int amount,
        Action? cbClick = null,
        string? rank = "",
        bool hideQuantity = false
    )
    {
        (_itemId, _cbClick) = (iconName.ToLowerInvariant(), cbClick);
        // With hideQuantity an amount of 0 shows no badge but 3 still does; without it even 0 gets
        // one.
        _face.Show(spriteItem, itemRarity, hideQuantity && amount <= 0 ? null : _localizer.CountBadge(amount));
        _face.ShowRank(rank);
        // An open bubble would go on describing the previous item.
        TapOutClick();
    }

    public void ShowPopup()
    {
        TapOutClick();
        _bubble = Instantiate<InfoBubble>(World.Canvas);
        _bubble.Show(
            Node,
            _localizer.GetLocalize("mini_title_" + _itemId),
            _localizer.GetLocalize("mini_des_" + _itemId)
        );
    }

    public void TapOutClick()
    {
        _bubble?.SetActive(false);
        _bubble?.Node.Destroy();
        _bubble = null;
    }

    protected override void OnCreate()
    {
        // The callback is read at each tap, so this single subscription follows later SetData
        // calls.
        _btnClick.OnSelectButton += () => (_cbClick ?? ShowPopup)();
        _btnClick.OnDeSelectButton += TapOutClick;
    }

    /// <summary>
    /// The bubble hangs on the canvas, not under this cell, so it has to be removed separately.
    /// </summary>
    protected override void OnDeactivate() => TapOutClick();
}
