/*
 * Fades a cover in and out through one canvas group, starting from whatever alpha it has reached.
 */
namespace Duskward.Game.UI;

/// <summary>The fade that covers a change of screen.</summary>
public sealed partial class QuickLoadingView : Component
{
    const float FadeSeconds = 0.3f;

    readonly CanvasGroup _canvasGroup = new() { Alpha = 0 };

    public void Show()
    {
        // Stops a running fade-out, whose completion would otherwise deactivate the cover just
        // shown.
        Node.KillTweens();
        SetActive(true);
        _canvasGroup.FadeTo(1, FadeSeconds);
    }

    public void Hide()
    {
        Node.KillTweens();
        _canvasGroup.FadeTo(0, FadeSeconds).Unscaled().OnComplete(OnLoadingComplete);
    }

    /// <summary>
    /// Resets alpha too, so the next Show fades in from transparent.
    /// </summary>
    public void OnLoadingComplete()
    {
        _canvasGroup.Alpha = 0;
        SetActive(false);
    }
}
