/*
 * Builds a row that is one large button with the language name and the check inside it; the check
 * is not hidden here, so its state comes from SetData.
 */
namespace Duskward.Game.UI;

public sealed partial class LanguageSelectCell : ITemplate
{
    public const float Height = 112;

    Label _txtLanguage = null!;
    Node _goSelect = null!;
    MyButton _btnSelect = null!;

    public Node Build(Kit ui) =>
        ui.Box(
            Kit.DialogContentWidth,
            Height,
            ui.Tappable(out _btnSelect, ui.Background(Theme.Card))
                .With(
                    ui.Text(out _txtLanguage, Theme.Heading.Left).Stretch(44, 8, 130, 8),
                    ui.Icon("icon_check", 72).At(Anchor.Right, -36).As(out _goSelect)
                )
        );
}
