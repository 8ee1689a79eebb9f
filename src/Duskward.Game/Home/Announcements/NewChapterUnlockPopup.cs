/*
 * Fills the popup from a chapter number, which SetData turns into a sprite name and two text keys:
 * chapter 4 uses map_4, title_chapter_4 and des_chapter_4.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Presents the chapter that has just been reached: its island, name and story.</summary>
public sealed partial class NewChapterUnlockPopup : BasePopup
{
    Label _txtTitleMap = null!,
        _txtDesc = null!;
    Image _imgMap = null!;

    public void SetData(int chapter)
    {
        _imgMap.Sprite = AssetManager.LoadSprite($"map_{chapter}");
        _txtTitleMap.Text = Localizer.GetLocalize($"title_chapter_{chapter}");
        _txtDesc.Text = Localizer.GetLocalize($"des_chapter_{chapter}");
    }

    protected override void OnCreate()
    {
        // Set ahead of the base call so that the base set-up already finds this sound.
        AudioOpenPopup = AudioList.unlock_chapter;
        base.OnCreate();
    }
}
