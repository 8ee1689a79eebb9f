namespace Duskward.Game.UI;

/// <summary>A button that shrinks while pressed and springs back on release, also while the game is paused.</summary>
public class MyButtonNotPlaySound : Button
{
    const float PressSeconds = .05f;
    const float SpringSeconds = .05f;
    const float SettleSeconds = .03f;
    const float OffsetDown = .05f;
    const float OffsetUp = .01f;

    Vector2? _originalScale;
    Tween? _press;
    Tween? _spring;
    bool _releasePending;

    /// <summary>The part that scales; the button's own node unless set.</summary>
    public Node? ScalingPart { get; set; }

    Node Part => ScalingPart ?? Node;

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!Interactable)
            return;
        // A quick second tap takes over from the first, whose spring would forget the resting size under it.
        _press?.Kill();
        _spring?.Kill();
        _releasePending = false;
        _originalScale ??= Part.LocalScale;
        _press = Part.ScaleTo(Resting(-OffsetDown), PressSeconds).Unscaled().OnComplete(SpringIfReleased);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (_originalScale == null || _spring?.IsActive == true)
            return;
        _releasePending = true;
        if (_press?.IsActive != true)
            SpringIfReleased();
    }

    protected override void OnDeactivate()
    {
        _press?.Kill();
        _spring?.Kill();
        Part.LocalScale = _originalScale ?? Part.LocalScale;
        (_originalScale, _releasePending) = (null, false);
    }

    /// <summary>The press has run its course and the finger is up.</summary>
    protected virtual void OnSpring() { }

    void SpringIfReleased()
    {
        if (!_releasePending)
            return;
        _releasePending = false;
        _spring = Part.Sequence()
            .Append(Part.ScaleTo(Resting(OffsetUp), SpringSeconds))
            .Append(Part.ScaleTo(Resting(0), SettleSeconds))
            .Unscaled()
            .OnComplete(() => _originalScale = null);
        OnSpring();
    }

    Vector2 Resting(float offset) => _originalScale!.Value + new Vector2(offset);
}
