/*
 * Lays out the question dialog: title, inset description and a row with cancel before OK. Build
 * assigns the labels and buttons that OnCreate and SetupData use, so it has to run before either.
 */
namespace Duskward.Game.UI;

public sealed partial class PopupConfirm : ITemplate
{
    Label _txtTitle = null!,
        _txtDescription = null!,
        _txtOk = null!,
        _txtCancel = null!;
    MyButton _btnOk = null!,
        _btnCancel = null!;

    /// <summary>
    /// The two button texts set here are the defaults: SetupData keeps them when it is given null.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Column(
                gap: 40,
                ui.Panel(Theme.Inset, ui.Text(out _txtDescription, Theme.Body)).Padded(40, 56).Fill(),
                ui.Row(
                    gap: 32,
                    ui.Button(out _btnCancel, Theme.Secondary)
                        .With(ui.Text(out _txtCancel, "cancel", Theme.Secondary.Text)),
                    ui.Button(out _btnOk, Theme.Primary).With(ui.Text(out _txtOk, "OK", Theme.Primary.Text))
                )
            )
        );
}
