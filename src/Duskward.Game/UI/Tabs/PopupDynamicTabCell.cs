/*
 * Shows one loaded sprite on both plates, so the picture stays the same when the highlight covers
 * it, and runs its own callback on a press.
 */
namespace Duskward.Game.UI;

/// <summary>A tab that shows an item's picture.</summary>
public sealed partial class PopupDynamicTabCell : PopupTabCell
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    Action? _cbTabSelect;

    public void SetData(string id, Action? cbTabSelect)
    {
        _imgEnable.Sprite = _imgDisable.Sprite = _assetManager.LoadSprite(id);
        _cbTabSelect = cbTabSelect;
    }

    public override void OnBtnSelected()
    {
        // The base call comes first so that the group has swapped the looks before the callback
        // runs.
        base.OnBtnSelected();
        _cbTabSelect?.Invoke();
    }
}
