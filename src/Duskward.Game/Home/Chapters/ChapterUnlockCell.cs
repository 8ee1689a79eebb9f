/*
 * Shows one chest row. SetData fixes the frame and texts, and ShowOpened sets the picture and
 * tick, which change after a claim. ShowOpened reads the row through IsClearChest, so SetData has
 * to come first.
 */
using Duskward.Game.App;

namespace Duskward.Game.Home;

/// <summary>The card of one chapter chest.</summary>
public sealed partial class ChapterUnlockCell : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Image _imgFrame = null!,
        _imgChest = null!;
    Label _txtTitle = null!,
        _txtDesc = null!;
    Node _goOpened = null!;
    ChapterUnlockSettingsData _data = null!;

    bool IsClearChest => _data.type == ChapterChestType.CLEAR;

    public ChapterUnlockSettingsData GetData() => _data;

    public void SetData(ChapterUnlockSettingsData data)
    {
        _data = data;
        _imgFrame.Sprite = _assetManager.LoadSprite(IsClearChest ? "frame_chapter_clear" : "frame_chapter_normal");
        // A clear chest has a fixed title; the others name the duration to survive.
        _txtTitle.Text = IsClearChest
            ? _localizer.GetLocalize("chapter_clear")
            : _localizer.GetLocalize("chapter_duration", data.duration);
        _txtDesc.Text = _localizer.GetLocalize("trials_chapter", data.chapter);
    }

    public void ShowOpened(bool isOpened)
    {
        var chest = IsClearChest ? Constant.ID_BOX_BIG : Constant.ID_BOX_SMALL;
        // The open picture's name is the closed one's with _open added.
        _imgChest.Sprite = _assetManager.LoadSprite(isOpened ? $"{chest}_open" : chest);
        _goOpened.SetActive(isOpened);
    }
}
