namespace Duskward.Game.UI;

/// <summary>Covers the whole screen and swallows taps while the game waits for something.</summary>
public sealed partial class LoadingOverlay : Component
{
    // Most waits last a frame or two, and showing those would only make the screen flicker.
    const float UnseenSeconds = .15f;
    const float FadeSeconds = .15f;

    CanvasGroup _veil = null!;
    Label _txtLoading = null!;

    public void Show(string? caption)
    {
        _txtLoading.Text = caption ?? "";
        _txtLoading.SetActive(caption is not null);
        SetActive(true);
    }

    protected override void OnActivate()
    {
        _veil.Alpha = 0;
        _veil.FadeTo(1, FadeSeconds).SetDelay(UnseenSeconds).Unscaled();
    }

    protected override void OnDeactivate() => Node.KillTweens();
}
