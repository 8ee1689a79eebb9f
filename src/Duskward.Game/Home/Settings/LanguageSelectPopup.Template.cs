/*
 * Makes the list exactly as tall as its rows: n rows have only n - 1 gaps, so one Spacing comes
 * off.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class LanguageSelectPopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "settings_language",
            ui.List(out _scroller, Spacing)
                .Sized(Kit.DialogContentWidth, Codes.Length * (LanguageSelectCell.Height + Spacing) - Spacing)
        );
}
