namespace Duskward.Game.Storage;

// Small tween effects. They run on game time, and the endless ones live as long as their target.
public static partial class Utilities
{
    const float SHAKE_DURATION = 0.7f;
    const float OPEN_CHEST_DURATION = 1.0f;
    const float BEAT_DURATION = 0.2f;
    const float BEAT_SCALE = 0.85f;
    const float SCALE_DURATION = 0.6f;

    static readonly Vector2 OpenChestScale = new(1.2f, 1.4f);

    public static void FadeToColor(ITinted renderer, Color color, float fadeAfter, float timeToFade) =>
        renderer.TintTo(color, timeToFade).SetDelay(fadeAfter);

    public static void TakeDameEffect(ITinted renderer)
    {
        FadeToColor(renderer, new Color(1, 0, 0), fadeAfter: 0, timeToFade: 0.1f);
        FadeToColor(renderer, Color.White, fadeAfter: 0.4f, timeToFade: 0.5f);
    }

    /// <summary>The chest shakes and swells; the callback runs as it starts to spring back.</summary>
    public static void OpenChestFx(Action? onCompleteCallBack, Node chest, float shakeStrength, int shakeVibration)
    {
        chest.ScaleTo(OpenChestScale, OPEN_CHEST_DURATION).SetEase(Ease.InOutBack);
        chest
            .ShakeRotation(SHAKE_DURATION, shakeStrength, shakeVibration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                chest.ScaleTo(1, SCALE_DURATION).SetEase(Ease.OutElastic);
                onCompleteCallBack?.Invoke();
            });
    }

    public static Tween LoopRotateFx(Node node, float rotateTime) =>
        node.RotateBy(360, rotateTime).SetEase(Ease.Linear).SetLoops(Tween.Forever);

    public static Tween HeartBeatFx(Node node, float timeDelayPerBeat)
    {
        var beats = node.Sequence();
        for (var beat = 0; beat < 2; beat++)
            beats.Append(node.ScaleTo(BEAT_SCALE, BEAT_DURATION)).Append(node.ScaleTo(1, BEAT_DURATION));
        return beats.SetDelay(timeDelayPerBeat).SetLoops(Tween.Forever);
    }

    /// <summary>Sets the images twinkling one after another. The caller starts the routine.</summary>
    public static IEnumerator<Wait> DoSparkleEffectByTime(
        IReadOnlyList<Image> lsSparkleEffect,
        float time,
        float effectTime
    )
    {
        foreach (var image in lsSparkleEffect)
            SetAlphaColor(image, 0);
        foreach (var image in lsSparkleEffect)
        {
            yield return Wait.Seconds(time);
            FadeInFadeOutLoopFx(image, effectTime);
        }
    }

    public static void SetAlphaColor(Image image, float alpha) => image.Alpha = alpha;

    public static Tween FadeInFadeOutLoopFx(Image image, float effectTime) =>
        image
            .Node.Sequence()
            .Append(image.FadeTo(1, effectTime / 2).SetEase(Ease.Linear))
            .Append(image.FadeTo(0, effectTime / 2).SetEase(Ease.Linear))
            .SetLoops(Tween.Forever);

    /// <summary>Counts a label from one number to another.</summary>
    public static Tween DoValueChanged(Label label, int fromValue, int toValue, float duration) =>
        // Tweening the share, not the number, keeps amounts exact that a float cannot hold.
        label
            .Node.TweenValue(0, 1, duration, share => label.Text = $"{(long)double.Lerp(fromValue, toValue, share)}")
            .SetEase(Ease.Linear);

    /// <summary>Degrees counter-clockwise from the x axis, from 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(Vector2 dir) => Mathf.Repeat(dir.Normalized().Angle(), 360);

    public static bool CheckIfAnimationExists(Animator? animationState, string animationToUse) =>
        animationState?.Has(animationToUse) == true;
}
