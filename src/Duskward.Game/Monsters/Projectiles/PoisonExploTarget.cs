using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The mark where a lob will land. It fades over its life, whatever becomes of the lob.</summary>
public sealed class PoisonExploTarget(SpriteRenderer sprite, float duration = 10) : DisableAfterSeconds(duration)
{
    readonly Color _color = sprite.Color;
    readonly float _duration = duration;
    Tween? _fade;

    public void DoFade(float seconds)
    {
        _fade?.Kill();
        _fade = sprite.FadeTo(0, seconds).SetEase(Ease.InCubic);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        sprite.Color = _color;
        DoFade(_duration);
    }

    protected override void OnDeactivate() => _fade?.Kill();
}
