/*
 * Fills a picker row and reports a press on it to the callback by language key, leaving the choice
 * itself to the caller.
 */
namespace Duskward.Game.UI;

/// <summary>One row of the language picker.</summary>
public sealed partial class LanguageSelectCell : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    Action<string>? _cbSelect;
    string _language = "";

    public void SetData(string language, bool isSelect, Action<string>? cbSelect)
    {
        (_language, _cbSelect) = (language, cbSelect);
        _btnSelect.Node.Name = $"Language_{language}";
        // Each language's name is written in that language.
        _txtLanguage.Text = _localizer.GetLocalize(language);
        _txtLanguage.Style = _txtLanguage.Style with { Language = LanguageCode.TagOf(language) };
        _goSelect.SetActive(isSelect);
    }

    public void OnSelect()
    {
        // Flips this row's own check before the callback runs. No other row is touched, so
        // clearing the previous choice is left to the callback.
        _goSelect.SetActive(!_goSelect.ActiveInHierarchy);
        _cbSelect?.Invoke(_language);
    }

    protected override void OnCreate() => _btnSelect.Clicked += OnSelect;
}
