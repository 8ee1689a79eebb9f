using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>A short text to read, in the place of a web page that the settings do not name.</summary>
public sealed partial class PagePopup : BasePopup
{
    Label _txtTitle = null!,
        _txtPage = null!;

    public void SetData(string titleKey, string textKey) =>
        (_txtTitle.Text, _txtPage.Text) = (Localizer.GetLocalize(titleKey), Localizer.GetLocalize(textKey));
}
