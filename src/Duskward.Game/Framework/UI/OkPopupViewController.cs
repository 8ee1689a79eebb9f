namespace Morvane.Framework.UI;

/// <summary>A popup that its OK button or its backdrop closes.</summary>
public class OkPopupViewController(Button btnOk) : PopupViewControllerBase
{
    protected override void OnFirstFrame()
    {
        EnableTapToClose(true);
        btnOk.RemoveAllListeners();
        btnOk.Clicked += ClosePopup;
    }
}
