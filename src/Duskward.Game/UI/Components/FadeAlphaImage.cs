namespace Duskward.Game.UI;

/// <summary>Fades its node's image out and in without end.</summary>
public sealed class FadeAlphaImage(float durationFade = 1) : Component
{
    protected override void OnFirstFrame() =>
        Node.Get<Image>()!.FadeTo(0, durationFade).SetLoops(Tween.Forever, LoopType.BackAndForth);
}
