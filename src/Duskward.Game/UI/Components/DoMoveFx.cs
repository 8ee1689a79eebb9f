namespace Duskward.Game.UI;

/// <summary>Bobs a node, its own unless given another, for as long as it is enabled.</summary>
public sealed class DoMoveFx(Node? target = null) : Component
{
    const float TurningY = 3;
    const float Duration = 0.75f;

    Tween? _bob;
    Vector2 _home;

    Node Moved => target ?? Node;

    protected override void OnActivate()
    {
        _home = Moved.AnchoredPosition;
        _bob = Moved
            .MoveAnchoredTo(_home with { Y = TurningY }, Duration)
            .SetEase(Ease.OutQuad)
            .SetLoops(Tween.Forever, LoopType.BackAndForth);
    }

    protected override void OnDeactivate()
    {
        _bob?.Kill();
        Moved.AnchoredPosition = _home;
    }
}
