namespace Duskward.Game.UI;

/// <summary>Bobs an icon between two marks for as long as it is enabled.</summary>
public sealed class MoveUpDownYoyo(Node icon, Node pos, Node down, float time = 3) : Component
{
    const float StartDelay = 1;

    protected override void OnActivate()
    {
        Rest();
        icon.MoveTo(down.Position, time)
            .SetDelay(StartDelay)
            .SetEase(Ease.OutQuad)
            .SetLoops(Tween.Forever, LoopType.BackAndForth);
    }

    protected override void OnDeactivate() => Rest();

    void Rest()
    {
        icon.KillTweens();
        icon.Position = pos.Position;
    }
}
