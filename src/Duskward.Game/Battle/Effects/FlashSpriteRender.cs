namespace Duskward.Game.Battle;

/// <summary>Shows a sprite for a moment: it fades in, fades out and hides.</summary>
public sealed class FlashSpriteRender(SpriteRenderer spriteRender, float time) : Component
{
    const float PeakAlpha = 0.8f;

    Tween? _flash;

    public void Flash()
    {
        if (_flash is { IsActive: true })
            return;
        spriteRender.Enabled = true;
        _flash = Node.TweenValue(0, 2, time, t => SetAlpha(PeakAlpha * (1 - MathF.Abs(t - 1))))
            .OnComplete(() => spriteRender.Enabled = false);
    }

    protected override void OnDeactivate()
    {
        _flash?.Kill();
        SetAlpha(0);
    }

    void SetAlpha(float alpha) => spriteRender.Color = spriteRender.Color.WithAlpha(alpha);
}
