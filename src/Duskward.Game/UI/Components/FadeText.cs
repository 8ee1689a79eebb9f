namespace Duskward.Game.UI;

/// <summary>Fades its node's label out and in for as long as it is enabled.</summary>
public sealed class FadeText(float durationFade = 1) : Component
{
    Tween? _fade;
    float _alpha;

    Label Label => Node.Get<Label>()!;

    protected override void OnActivate()
    {
        _alpha = Label.Alpha;
        _fade = Label.FadeTo(0, durationFade).SetLoops(Tween.Forever, LoopType.BackAndForth);
    }

    protected override void OnDeactivate()
    {
        _fade?.Kill();
        Label.Alpha = _alpha;
    }
}
