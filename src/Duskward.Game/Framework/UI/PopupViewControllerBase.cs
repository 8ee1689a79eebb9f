/*
 * Gives a popup its dim backdrop and a single way to close. AfterShow builds the backdrop once the
 * popup has a parent, and ClosePopup removes both, whether a button or the backdrop asked for it.
 */
namespace Morvane.Framework.UI;

/// <summary>A popup over a dim backdrop, a tap on which closes it.</summary>
public class PopupViewControllerBase : ViewControllerBase
{
    const float BackdropAlpha = 0.6f;

    Node? _backdrop;
    bool _enableTapToClose = true;
    Action? _onClose;

    public void EnableTapToClose(bool isEnabled) => _enableTapToClose = isEnabled;

    public void SetOnCloseAction(Action<object?>? onClose, object? userData) =>
        _onClose = () => onClose?.Invoke(userData);

    /// <summary>
    /// The backdrop is a sibling of the popup, so the popup must already be on its layer. Moving
    /// the popup last afterwards keeps it above the backdrop and its own buttons within reach.
    /// </summary>
    public override void AfterShow()
    {
        _backdrop = new Node("BtnTapToClose-" + Node.Name).Stretch();
        _backdrop.Add(
            new Image
            {
                Sprite = Sprite.White,
                PreserveAspect = false,
                Color = Color.Black.WithAlpha(BackdropAlpha),
            }
        );
        _backdrop.Add(new Button()).Clicked += OnBackdropTap;
        _backdrop.SetParent(Node.Parent);
        Node.SetAsLastSibling();
    }

    /// <summary>
    /// The action runs while the popup still exists, and is then dropped so that a later call can't
    /// run it again.
    /// </summary>
    public virtual void ClosePopup()
    {
        _onClose?.Invoke();
        _onClose = null;
        Node.Destroy();
        _backdrop?.Destroy();
    }

    void OnBackdropTap()
    {
        Qrb.Log.Info(Node.Name, "Tap-to-close Button Click");
        if (_enableTapToClose)
            ClosePopup();
    }
}
