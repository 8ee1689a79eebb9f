using Duskward.Game.App;
using Morvane.Http;

namespace Duskward.Game.Player;

// The popup that stops the player for a special status or a lost connection, and the notice of a save refused.
public sealed partial class GameManager
{
    [Inject]
    readonly AppSettings _settings = null!;

    [Inject]
    readonly HttpSender _sender = null!;

    [Inject]
    readonly Preferences _preferences = null!;

    public const string SaveRefusedKey = "save_refused";
    public const string PreferencesDamagedKey = "preferences_damaged";
    public const string SaveHeldKey = "save_held";

    [Inject]
    readonly ILocalizer _localizer = null!;

    bool _isDamageTold;

    /// <summary>A refusal that came before the texts were loaded, to be told with them.</summary>
    string? _untoldRefusal;

    /// <summary>Handed to every request.</summary>
    public SpecialCodeDelegate? SpecialCallback { get; set; }

    public bool IsErrorPopupShow() => _screens.IsStopShown;

    /// <summary>While the popup is open a further error is dropped, though not its retry.</summary>
    public void ShowLockUserPopup(int httpCode, string description, string redirectUrl, Action? callback = null)
    {
        if (IsErrorPopupShow())
        {
            if (callback != null)
                _screens.OfferRetry(callback);
            return;
        }

        (description, redirectUrl) = httpCode switch
        {
            HttpSpecialCode.BANNED => (_localLocalizer.GetLocalize(LocalizedKey.BANNED), redirectUrl),
            HttpSpecialCode.CONFLICTED => (_localLocalizer.GetLocalize("multiple_login"), redirectUrl),
            HttpSpecialCode.FORCE_UPDATE => (_localLocalizer.GetLocalize("force_update"), _settings.Links.GOOGLE_PLAY),
            HttpSpecialCode.MAINTAINING => (_localLocalizer.GetLocalize("maintaining"), _settings.Links.COMMUNITY),
            _ => (description, redirectUrl),
        };
        _screens.ShowStop(httpCode, description, redirectUrl, callback);
    }

    /// <summary>Shows a built-in text in the one form of the popup that OK can close.</summary>
    public void ShowRetryPopup(string textKey, Action? retry, string detail = "") =>
        ShowLockUserPopup(
            HttpSpecialCode.NO_INTERNET,
            $"{_localLocalizer.GetLocalize(textKey)}\n\n{detail}".TrimEnd(),
            "",
            retry
        );

    /// <summary>
    /// A full disk, or another program that holds the save, is no fault of it, and no reason to stop: what was refused
    /// stays to be done or sent again.
    /// One notice at a time, however many writes fail while it shows.
    /// </summary>
    void WatchForRefusedSaves()
    {
        _sender.OnSaveRefused += ShowSaveRefused;
        _preferences.WriteFailed += ShowSaveRefused;
    }

    void StopWatchingForRefusedSaves()
    {
        _sender.OnSaveRefused -= ShowSaveRefused;
        _preferences.WriteFailed -= ShowSaveRefused;
    }

    void ShowSaveRefused(Exception _) => ShowSaveRefused(HttpSpecialCode.INSUFFICIENT_STORAGE);

    /// <summary>
    /// What the loading screen would hide is told at the first arrival home, where the texts are loaded: a save refused
    /// while loading, and preferences that could not be read whole, once a run.
    /// </summary>
    public void TellNoticesHeldForHome()
    {
        if (_untoldRefusal is { } refusal)
        {
            _untoldRefusal = null;
            _screens.ShowNotice(refusal, Node);
        }
        if (_preferences.DamagedFile == null || _isDamageTold)
            return;
        _isDamageTold = true;
        _screens.ShowNotice(PreferencesDamagedKey, Node);
    }

    // Another program that holds the save is closed, not cleared away like a full disk.
    void ShowSaveRefused(int status)
    {
        var key = status == HttpSpecialCode.LOCKED ? SaveHeldKey : SaveRefusedKey;
        if (_localizer.IsLoaded)
            _screens.ShowNotice(key, Node);
        else
            _untoldRefusal = key;
    }

    void SpecialCodeCallback(int httpCode, string description, string redirectUrl) =>
        ShowLockUserPopup(httpCode, description, redirectUrl);

    void OnInternetStatusChanged(InternetStatusChangedSignal signal)
    {
        if (!signal.isInternetReachable)
            ShowRetryPopup(LocalizedKey.NO_INTERNET, retry: null);
    }
}
