namespace Duskward.Game.Home;

/// <summary>The card of one chapter chest.</summary>
public sealed class ChapterUnlockCell : Component, ITemplate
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

    public Node Build(Kit ui) =>
        ui.On(
            out _imgFrame,
            null,
            ui.Box(
                480,
                600,
                ui.Text(out _txtTitle, Theme.Outlined(48)).Sized(420, 72).At(Anchor.Top, 0, -10),
                ui.Glow(460),
                ui.Icon(out _imgChest, 360).CenteredOn(Anchor.Center, 0, 6),
                ui.Text(out _txtDesc, Theme.Heading.In(Theme.Cream)).Sized(400, 64).At(Anchor.Bottom, 0, 40),
                ui.Icon("icon_check", 120).At(Anchor.TopRight, -26, -94).As(out _goOpened)
            )
        );

    public ChapterUnlockSettingsData GetData() => _data;

    public void SetData(ChapterUnlockSettingsData data)
    {
        _data = data;
        _imgFrame.Sprite = _assetManager.LoadSprite(IsClearChest ? "frame_chapter_clear" : "frame_chapter_normal");
        _txtTitle.Text = IsClearChest
            ? _localizer.GetLocalize("chapter_clear")
            : _localizer.GetLocalize("chapter_duration", data.duration);
        _txtDesc.Text = _localizer.GetLocalize("trials_chapter", data.chapter);
    }

    public void ShowOpened(bool isOpened)
    {
        var chest = IsClearChest ? Constant.ID_BOX_BIG : Constant.ID_BOX_SMALL;
        _imgChest.Sprite = _assetManager.LoadSprite(isOpened ? $"{chest}_open" : chest);
        _goOpened.SetActive(isOpened);
    }
}
