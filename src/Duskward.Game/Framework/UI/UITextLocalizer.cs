/*
 * Writes the translated text at each activation and each language change, from creation until
 * release.
 */
namespace Morvane.Framework.UI;

/// <summary>Keeps the label on its node in the current language.</summary>
public sealed class UITextLocalizer(string localizedKey) : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    public string Key => localizedKey;

    protected override void OnCreate() => _localizer.OnLanguageChanged += Show;

    protected override void OnActivate() => Show();

    protected override void OnRelease() => _localizer.OnLanguageChanged -= Show;

    /// <summary>
    /// Before the texts are loaded the label keeps what it has. The node must carry a Label beside
    /// this component.
    /// </summary>
    void Show()
    {
        if (_localizer.IsLoaded)
            Node.Get<Label>()!.Text = _localizer.GetLocalize(localizedKey);
    }
}
