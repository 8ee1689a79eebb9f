/*
 * Declares how screens are stacked and popups are shown. Pushing keeps the covered view for a
 * later pop, while replacing gives up the current one; the Present methods leave the main views
 * alone.
 */
namespace Morvane.Framework.UI;

/// <summary>A stack of main views, with four layers of popups above it.</summary>
public interface IUIManager
{
    void PopToPreviousMainViewController();
    void PopToRootMainViewController();
    void PopToMainViewController<T>()
        where T : ViewControllerBase;
    void PushMainViewController(ViewControllerBase vc);
    void ReplaceMainViewController(ViewControllerBase vc);
    void PresentFeaturePopupViewController(ViewControllerBase vc);
    void PresentOverlayViewController(ViewControllerBase vc);
    void PresentFloatViewController(ViewControllerBase vc);
    void PresentErrorPopupViewController(ViewControllerBase vc);
}
