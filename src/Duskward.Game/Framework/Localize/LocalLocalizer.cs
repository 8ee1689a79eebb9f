using Duskward.Game.App;

namespace Morvane.Framework.Localize;

/// <summary>The few texts that must show before the text table is loaded, in the language the run started with.</summary>
public sealed class LocalLocalizer(ILocalizer localizer, AppEnvironment environment)
{
    readonly LocalLocalizerData _localLocalizerData = new(LocalizeJsonFile.Join(environment.ContentFolder));
    readonly string _currentLanguage = localizer.GetCurrentLanguage();

    public string GetLocalize(string key) => _localLocalizerData.GetLocalize(key, _currentLanguage);
}
