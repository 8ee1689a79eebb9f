/*
 * Lays out a warning window over a backdrop that blocks taps, leaving OK as its one button. It
 * starts hidden, and its texts are empty here: OnCreate sets the title and OK, SetData the
 * description.
 */
namespace Duskward.Game.UI;

public sealed partial class ShowErrorConnectionPopup : ITemplate
{
    MyButton _btnOk = null!;
    Label _txtTitle = null!;
    /// <summary>
    /// Also the store behind Description, which reads the text back from this label.
    /// </summary>
    Label _txtDes = null!;
    Label _txtOk = null!;

    public Node Build(Kit ui) =>
        ui.Layer(
                ui.Solid(Theme.Backdrop).Blocking(),
                ui.Window(
                    ui.Text(out _txtTitle, Theme.Title),
                    ui.Column(
                        gap: 36,
                        ui.Icon("icon_warning", 168),
                        ui.Panel(Theme.Inset, ui.Text(out _txtDes, Theme.Body)).Padded(40, 48).Fill(),
                        ui.Button(out _btnOk, Theme.Primary).With(ui.Text(out _txtOk, Theme.Primary.Text))
                    )
                )
            )
            .Hidden();
}
