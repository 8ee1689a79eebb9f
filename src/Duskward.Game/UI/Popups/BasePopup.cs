using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>The base of every popup: one way to open and one way to close.</summary>
public abstract class BasePopup : ViewBase
{
    const float OpeningScale = .8f;
    const float OpenSeconds = .3f;
    const float FadeSeconds = .2f;

    /// <summary>How long a popup's taps wait, once what they would pass over has shown.</summary>
    protected const float TapGuardSeconds = .2f;

    // Wired by the kit's Popup and Dialog.
    protected internal CanvasGroup canvasGroup = null!;
    protected internal Image blackBgImg = null!;
    protected internal MyButton? closeBtn;
    protected internal Button? tapOutCloseBtn;

    Tween? _fade;
    Routine? _tapGuard;

    /// <summary>Runs once when the popup closes through <see cref="Hide"/>; add to it with +=.</summary>
    public Action? CallbackClosePopup { get; set; }

    /// <summary>What covers the screen behind the popup.</summary>
    protected internal virtual Color Backdrop => Theme.Backdrop;

    public AudioList AudioOpenPopup { get; set; } = AudioList.open_popup;
    public bool IsSoundOnClose { get; set; } = true;

    /// <summary>True from <see cref="Hide"/> on, though the object lasts until the end of that tick.</summary>
    public bool IsClosed { get; private set; }

    [Inject]
    protected IAssetManager AssetManager { get; private set; } = null!;

    [Inject]
    protected ILocalizer Localizer { get; private set; } = null!;

    [Inject]
    protected SoundManager SoundManager { get; private set; } = null!;

    /// <summary>Closes and destroys the popup. The base does not run <paramref name="onComplete"/>.</summary>
    public virtual void Hide(Action? onComplete = null)
    {
        if (IsClosed)
            return;
        IsClosed = true;
        CallbackClosePopup?.Invoke();
        if (IsSoundOnClose)
            PlaySound(AudioList.button_click);
        AssetManager.UnloadAsset(Node);
        canvasGroup.Alpha = 0;
    }

    /// <summary>Fades the popup out and keeps it, inactive, to be shown again.</summary>
    public virtual void DisablePopup(Action? onComplete = null)
    {
        canvasGroup.TakesPointer = false;
        _fade?.Kill();
        _fade = canvasGroup
            .FadeTo(0, FadeSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                SetActive(false);
            });
    }

    public virtual void EnablePopup() => PlaySound(AudioOpenPopup);

    public void PlaySound(AudioList sound) => SoundManager.PlaySound(sound);

    /// <summary>Undoes the fade of <see cref="DisablePopup"/>, finished or not.</summary>
    public void ResetHide()
    {
        _fade?.Kill();
        canvasGroup.Alpha = 1;
        canvasGroup.TakesPointer = true;
    }

    /// <summary>
    /// Takes <paramref name="taps"/> away for a moment, in real time, so that the last taps of what opened the popup
    /// (a double tap on Claim or Buy, the taps that unlocked a feature) do not pass over what it has just shown
    /// unseen; the backdrop swallows them meanwhile.
    /// </summary>
    protected void GuardTaps(Button taps, float seconds = TapGuardSeconds)
    {
        _tapGuard?.Stop();
        taps.Node.SetActive(false);
        _tapGuard = StartRoutine(TakeTapsAfter(taps.Node, seconds));
    }

    static IEnumerator<Wait> TakeTapsAfter(Node taps, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        taps.SetActive(true);
    }

    /// <summary>Fades the content in as it opens. Closing early cuts the fade short.</summary>
    protected void FadeIn()
    {
        canvasGroup.Alpha = 0;
        _fade = canvasGroup.FadeTo(1, OpenSeconds).Unscaled();
    }

    protected override void OnCreate()
    {
        SetCanBack(false);
        closeBtn?.OnClick(() => Hide());
        tapOutCloseBtn?.OnClick(() => Hide());
    }

    protected override void OnActivate()
    {
        ResetHide();
        canvasGroup.Node.SetScale(OpeningScale);
        canvasGroup.Node.ScaleTo(1, OpenSeconds).SetEase(Ease.OutBack).Unscaled();
    }
}
