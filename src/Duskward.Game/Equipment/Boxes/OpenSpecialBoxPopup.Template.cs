/*
 * Lays out the chest header, the list of offered items and a bottom row with the chosen count and
 * the use button.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class OpenSpecialBoxPopup : ITemplate
{
    const float Margin = 14;
    /// <summary>
    /// The list grows to three whole rows and part of a fourth, then scrolls.
    /// </summary>
    const float MostRowsInSight = 3.4f;

    ChoiceBoxHeader _header = null!;
    RecyclingList _scroller = null!;
    Label _txtValue = null!;
    MyButton _btnUse = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "box_choose_title",
            ui.Column(
                28,
                ui.Part(out _header),
                ui.On(Theme.Inset, ui.List(out _scroller, spacing: 0, Margin)).Fill(),
                ui.Row(
                    48,
                    ui.Counter("icon_check", out _txtValue).Named("Chosen"),
                    ui.Button(out _btnUse, Theme.Primary, "box_choose_use")
                )
            )
        );
}
