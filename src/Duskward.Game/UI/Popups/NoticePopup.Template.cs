/*
 * Builds the notice on a red plate, whose sprite SetData may replace.
 */
namespace Duskward.Game.UI;

public sealed partial class NoticePopup : ITemplate
{
    public Node Build(Kit ui)
    {
        var message = ui.Column(0, ui.Text(out _contentTxt, Theme.Value.Wrapped)).Padded(44, 32).Wide(920);
        var root = ui.Popup(
            this,
            tapOut: false,
            ui.On(out _imgBg, Theme.Red.Plate, message).CenteredOn(Anchor.Center, 0, 240)
        );
        // Popup has just set this backdrop; left active, it would block taps.
        blackBgImg.SetActive(false);
        return root;
    }
}
