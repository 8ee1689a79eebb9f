using Morvane.Http;

namespace Duskward.Game.UI;

/// <summary>The popup that stops the player. Only a lost connection that has come back lets OK close it.</summary>
public sealed partial class ShowErrorConnectionPopup : Component
{
    [Inject]
    readonly LocalLocalizer _localLocalizer = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    Action? _cbOk;
    string _redirectUrl = "";
    int _errorCode;

    public string Description => _txtDes.Text;

    /// <summary>Fills the popup; showing it is up to the caller.</summary>
    public void SetData(int errorCode, string description, string redirectUrl, Action? cbOk)
    {
        _errorCode = errorCode;
        _txtDes.Text = description;
        _redirectUrl = redirectUrl;
        _cbOk = cbOk;
    }

    /// <summary>Gives an open popup the retry it lacks, so that closing it never leaves the player with nothing running.</summary>
    public void OfferRetry(Action retry)
    {
        if (_errorCode == HttpSpecialCode.NO_INTERNET)
            _cbOk ??= retry;
    }

    protected override void OnCreate()
    {
        _txtTitle.Text = _localLocalizer.GetLocalize("popup_title");
        _txtOk.Text = _localLocalizer.GetLocalize("OK");
        _btnOk.Clicked += BtnOk_OnClicked;
    }

    void BtnOk_OnClicked()
    {
        if (_redirectUrl != "")
            _platform.OpenAddress(_redirectUrl);
        _cbOk?.Invoke();
        if (_errorCode == HttpSpecialCode.NO_INTERNET && _platform.IsNetworkReachable)
            SetActive(false);
    }
}
