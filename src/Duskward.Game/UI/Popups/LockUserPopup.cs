namespace Duskward.Game.UI;

/// <summary>A message that cannot be dismissed, with a button that opens an address.</summary>
public sealed partial class LockUserPopup : BasePopup
{
    [Inject]
    readonly IPlatform _platform = null!;

    string _redirectUrl = "";

    public void SetupData(string description, string redirectUrl) =>
        (_txtDescription.Text, _redirectUrl) = (description, redirectUrl);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnRedirect.OnClick(BtnRedirect_OnClicked);
    }

    void BtnRedirect_OnClicked()
    {
        if (!string.IsNullOrEmpty(_redirectUrl))
            _platform.OpenAddress(_redirectUrl);
    }
}
