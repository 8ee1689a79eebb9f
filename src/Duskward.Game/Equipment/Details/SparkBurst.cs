/*
 * Plays a one-shot burst: Play restarts a tween from 0 to 1, and Show turns each value into fade,
 * ring size and spark positions.
 */
namespace Duskward.Game.Equipment;

/// <summary>A ring of light and sparks that fly out from a point. It hides itself afterwards.</summary>
public sealed partial class SparkBurst : Component
{
    const int SparkCount = 10;
    const float Seconds = .7f;
    const float Reach = 250;

    Node[] _sparks = [];
    Node _ring = null!;
    CanvasGroup _group = null!;

    public void Play()
    {
        // An earlier run's tween would otherwise go on drawing over the new one.
        Node.KillTweens();
        Show(0);
        SetActive(true);
        Node.TweenValue(0, 1, Seconds, Show).SetEase(Ease.OutCubic).OnComplete(() => SetActive(false));
    }

    void Show(float progress)
    {
        // Stays nearly opaque until late: at progress .5 the alpha is still .9375.
        _group.Alpha = 1 - MathF.Pow(progress, 4);
        _ring.SetScale(progress);
        foreach (var (index, spark) in _sparks.Index())
            spark.AnchoredPosition =
                Mathf.Direction(360f * index / SparkCount) * progress * Reach * (index % 2 == 0 ? 1 : .75f);
    }
}
