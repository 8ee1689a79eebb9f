namespace Duskward.Game.Home;

/// <summary>Presents the chapter that has just been reached: its island, name and story.</summary>
public sealed class NewChapterUnlockPopup : BasePopup, ITemplate
{
    Label _txtTitleMap = null!,
        _txtDesc = null!;
    Image _imgMap = null!;

    public Node Build(Kit ui) =>
        ui.Stage(
            this,
            tapOut: true,
            ui.Fanfare("new_chapter_title", y: 190, ribbonAbove: 480),
            ui.Icon(out _imgMap, 720).CenteredOn(Anchor.Center, 0, 190),
            ui.Text(out _txtTitleMap, Theme.Outlined(76).In(Theme.Gold))
                .Sized(920, 100)
                .CenteredOn(Anchor.Center, 0, -260),
            ui.Panel(Theme.Panel, ui.Text(out _txtDesc, Theme.Body))
                .Padded(44, 36)
                .Wide(880)
                .CenteredOn(Anchor.Center, 0, -450),
            ui.TapPrompt(out _).Having(new UITextLocalizer("tap_to_close"))
        );

    public void SetData(int chapter)
    {
        _imgMap.Sprite = AssetManager.LoadSprite($"map_{chapter}");
        _txtTitleMap.Text = Localizer.GetLocalize($"title_chapter_{chapter}");
        _txtDesc.Text = Localizer.GetLocalize($"des_chapter_{chapter}");
    }

    protected override void OnCreate()
    {
        AudioOpenPopup = AudioList.unlock_chapter;
        base.OnCreate();
    }
}
