namespace Duskward.Game.Events;

/// <summary>Keeps an indicator unseen for a moment after it appears, so that a quick reply causes no flicker.</summary>
public sealed class LateFadeIn : Component
{
    const float Patience = .25f;
    const float FadeSeconds = .15f;

    float _shownFor;

    protected override void OnActivate() => Show(0);

    protected override void OnFrame() => Show(_shownFor + Time.UnscaledDelta);

    void Show(float seconds) =>
        Node.Get<Image>()!.Alpha = Mathf.InverseLerp(Patience, Patience + FadeSeconds, _shownFor = seconds);
}
