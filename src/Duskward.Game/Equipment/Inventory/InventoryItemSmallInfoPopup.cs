namespace Duskward.Game.Equipment;

/// <summary>The bubble that says what a stack of designs is for. A tap anywhere closes it.</summary>
public sealed class InventoryItemSmallInfoPopup : Component, ITemplate
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    Button _btnTapToClose = null!;
    InfoBubble _bubble = null!;

    public Node Build(Kit ui) => ui.Layer(ui.Escapes(ui.TapArea(out _btnTapToClose)), ui.Part(out _bubble)).Hidden();

    public void SetData(DesignCell parentCell)
    {
        var id = parentCell.GetItem()!.itemId;
        SetActive(true);
        _bubble.Show(parentCell, _localizer.GetLocalize(id), _localizer.GetLocalize($"{id}_des"));
    }

    public void OnClose() => SetActive(false);

    protected override void OnCreate() => _btnTapToClose.Clicked += OnClose;
}
