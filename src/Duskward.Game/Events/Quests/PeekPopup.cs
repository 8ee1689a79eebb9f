using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A bubble over a chest, with a row of cells. It stays on the screen, and a tap beside it closes it.</summary>
public abstract partial class PeekPopup : BasePopup
{
    const float Gap = 12;
    const float Padding = 24;
    const float TailHeight = 23;
    const float ScreenMargin = 16;

    Node _main = null!,
        _rewardContainer = null!;

    protected abstract float CellSize { get; }

    /// <summary>From the middle of the chest to the tip of the bubble's tail.</summary>
    protected abstract float Lift { get; }

    public void SetSize(float percent) => _main.SetScale(percent);

    protected T AddCell<T>()
        where T : Component => Instantiate<T>(_rewardContainer);

    /// <param name="position">The world position of the chest.</param>
    /// <param name="isLeft">Whether the bubble spreads to the left of the chest rather than to both sides.</param>
    protected void PlaceOver(Vector2 position, bool isLeft)
    {
        canvasGroup.Node.Position = position + new Vector2(0, Lift);
        var halfWidth = (Math.Max(_rewardContainer.Children.Count, 1) * (CellSize + Gap) - Gap) / 2 + Padding;
        var wanted = position.X + (isLeft ? CellSize / 2 + Padding - halfWidth : 0);
        var nearest = MathF.Min(halfWidth + ScreenMargin, World.ScreenSize.X / 2);
        var x = Math.Clamp(wanted, nearest, World.ScreenSize.X - nearest);
        _main.Wide(2 * halfWidth).CenteredOn(Anchor.Center, x - position.X, TailHeight + _main.Size.Y / 2);
    }
}
