namespace Duskward.Game.UI;

/// <summary>A short message that goes away by itself and lets taps through.</summary>
public sealed class NoticePopup : BasePopup, ITemplate
{
    const float Seconds = 2;

    Label _contentTxt = null!;
    Image _imgBg = null!;

    public string Content => _contentTxt.Text;

    public Node Build(Kit ui)
    {
        var message = ui.Column(0, ui.Text(out _contentTxt, Theme.Value.Wrapped)).Padded(44, 32).Wide(920);
        var root = ui.Popup(
            this,
            tapOut: false,
            ui.On(out _imgBg, Theme.Red.Plate, message).CenteredOn(Anchor.Center, 0, 240)
        );
        blackBgImg.SetActive(false);
        return root;
    }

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
