namespace Duskward.Game.UI;

/// <summary>An entry animation: on each activation some nodes scale in and others slide in from the four sides.</summary>
public sealed class AnimationRect : Component
{
    const float SlideDistance = 1000;

    readonly List<Tween> _running = [];

    public Group Scale { get; init; } = new();
    public Group Right { get; init; } = new();
    public Group Left { get; init; } = new();
    public Group Top { get; init; } = new();
    public Group Bottom { get; init; } = new();
    public Vector2 ScaleStart { get; init; }

    public void StartAnim()
    {
        Finish();
        AnimScaleIn();
        AnimRightIn();
        AnimLeftIn();
        AnimTopIn();
        AnimBotIn();
    }

    public void AnimScaleIn()
    {
        foreach (var (index, node) in Scale.Nodes.Index())
        {
            node.LocalScale = ScaleStart;
            _running.Add(node.ScaleTo(1, Scale.Time).SetEase(Ease.OutBack).SetDelay(Scale.Delay * (index + 1)));
        }
    }

    public void AnimRightIn() => SlideIn(Right, Vector2.UnitX);

    public void AnimLeftIn() => SlideIn(Left, -Vector2.UnitX);

    public void AnimTopIn() => SlideIn(Top, Vector2.UnitY);

    public void AnimBotIn() => SlideIn(Bottom, -Vector2.UnitY);

    protected override void OnActivate() => StartRoutine(StartOnceLaidOut());

    IEnumerator<Wait> StartOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        StartAnim();
    }

    void SlideIn(Group group, Vector2 side)
    {
        foreach (var (index, node) in group.Nodes.Index())
        {
            var home = node.AnchoredPosition;
            node.AnchoredPosition = home + side * SlideDistance;
            _running.Add(
                node.MoveAnchoredTo(home, group.Time)
                    .SetEase(Ease.OutCubic)
                    .SetDelay(group.Delay + group.DelayNext * index)
            );
        }
    }

    /// <summary>A slide that is cut short must not leave its node where the next one would take it to be at home.</summary>
    void Finish()
    {
        _running.ForEach(tween => tween.Complete());
        _running.Clear();
    }

    /// <summary>Nodes that enter together, each <see cref="DelayNext"/> after the one before.</summary>
    public sealed record Group(params Node[] Nodes)
    {
        public float Time { get; init; } = 0.3f;
        public float Delay { get; init; } = 0.05f;
        public float DelayNext { get; init; }
    }
}
