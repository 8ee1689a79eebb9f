using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>A short message that goes away by itself and lets taps through.</summary>
public sealed partial class NoticePopup : BasePopup
{
    const float Seconds = 2;

    Label _contentTxt = null!;
    Image _imgBg = null!;

    public string Content => _contentTxt.Text;

    public void SetData(string content, NoticeType noticeType)
    {
        PlaySound(AudioList.error_notice);
        _contentTxt.Text = content;
        _imgBg.Sprite =
            AssetManager.LoadSprite(noticeType == NoticeType.Unlock ? Theme.Dark.Plate : Theme.Red.Plate)
            ?? _imgBg.Sprite;

        // Real time: a notice raised by a popup that pauses the battle must go away too.
        Node.Sequence().AppendInterval(Seconds).Unscaled().OnComplete(Unload);
    }

    public void Unload() => Hide();
}
