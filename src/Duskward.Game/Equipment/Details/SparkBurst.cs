namespace Duskward.Game.Equipment;

/// <summary>A ring of light and sparks that fly out from a point. It hides itself afterwards.</summary>
public sealed class SparkBurst : Component, ITemplate
{
    const int SparkCount = 10;
    const float Seconds = .7f;
    const float Reach = 250;

    Node[] _sparks = [];
    Node _ring = null!;
    CanvasGroup _group = null!;

    public Node Build(Kit ui)
    {
        _sparks =
        [
            .. Enumerable.Range(0, SparkCount).Select(index => ui.Icon("icon_sparkle", index % 2 == 0 ? 76 : 48)),
        ];
        _ring = ui.Icon("fx_ring", 2 * Reach).Tinted(Theme.Gold);
        return ui.Box(0, 0, [ui.Glow(2 * Reach), _ring, .. _sparks]).Having(out _group).Hidden();
    }

    public void Play()
    {
        Node.KillTweens();
        Show(0);
        SetActive(true);
        Node.TweenValue(0, 1, Seconds, Show).SetEase(Ease.OutCubic).OnComplete(() => SetActive(false));
    }

    void Show(float progress)
    {
        _group.Alpha = 1 - MathF.Pow(progress, 4);
        _ring.SetScale(progress);
        foreach (var (index, spark) in _sparks.Index())
            spark.AnchoredPosition =
                Mathf.Direction(360f * index / SparkCount) * progress * Reach * (index % 2 == 0 ? 1 : .75f);
    }
}
