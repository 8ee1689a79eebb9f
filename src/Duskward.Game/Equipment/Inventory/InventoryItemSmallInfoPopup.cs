using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The bubble that says what a stack of designs is for. A tap anywhere closes it.</summary>
public sealed partial class InventoryItemSmallInfoPopup : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    Button _btnTapToClose = null!;
    InfoBubble _bubble = null!;

    public void SetData(DesignCell parentCell)
    {
        var id = parentCell.GetItem()!.itemId;
        SetActive(true);
        _bubble.Show(parentCell, _localizer.GetLocalize(id), _localizer.GetLocalize($"{id}_des"));
    }

    public void OnClose() => SetActive(false);

    protected override void OnCreate() => _btnTapToClose.Clicked += OnClose;
}
