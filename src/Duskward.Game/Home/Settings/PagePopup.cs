namespace Duskward.Game.Home;

/// <summary>A short text to read, in the place of a web page that the settings do not name.</summary>
public sealed class PagePopup : BasePopup, ITemplate
{
    Label _txtTitle = null!,
        _txtPage = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Panel(Theme.Paper, ui.Text(out _txtPage, Theme.OnPaper with { Size = 36 })).Padded(48, 56)
        );

    public void SetData(string titleKey, string textKey) =>
        (_txtTitle.Text, _txtPage.Text) = (Localizer.GetLocalize(titleKey), Localizer.GetLocalize(textKey));
}
