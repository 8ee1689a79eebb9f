namespace Duskward.Game.Battle;

/// <summary>The arrow that points from the hero to a lucky chest.</summary>
public sealed class ChestIndicator(Node target, Node arrow) : Component
{
    /// <summary>How far out it sits, as a share of half the screen's diagonal.</summary>
    const float Size = 0.65f;
    const float EdgeMargin = 1.3f;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly CheckCollider2d _screen = null!;

    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var direction = (target.Position - _player.Position).Normalized();

        // Sideways the screen is narrower than that, and above, the HUD would cover it.
        var view = _screen.View.Grow(-EdgeMargin);
        var covered = new Vector2(0, _screen.View.Height / 2 * InGameUIManager.CoveredShare);
        Node.Position = Vector2.Clamp(
            _player.Position + direction * Size * _screen.SizeChestIndicator,
            view.Min,
            view.Max - covered
        );
        arrow.Rotation = direction.Angle();
    }
}
