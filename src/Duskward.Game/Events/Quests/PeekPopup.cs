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
        _rewardContainer = null!,
        _tail = null!;

    protected abstract float CellSize { get; }

    /// <summary>From the middle of the chest to the tip of the bubble's tail.</summary>
    protected abstract float Lift { get; }

    /// <summary>The same for a bubble that opens beneath the chest.</summary>
    protected virtual float Drop => Lift;

    public void SetSize(float percent) => _main.SetScale(percent);

    protected T AddCell<T>()
        where T : Component => Instantiate<T>(_rewardContainer);

    /// <param name="position">The world position of the chest.</param>
    /// <param name="isLeft">Whether the bubble spreads to the left of the chest rather than to both sides.</param>
    /// <param name="keepClear">
    /// What the bubble must leave uncovered, as the close button of the popup beneath: a tap there closes the bubble
    /// first, which a bubble lying over it would swallow. Such a bubble opens beneath the chest instead.
    /// </param>
    protected void PlaceOver(Vector2 position, bool isLeft, Rect? keepClear = null)
    {
        var halfWidth = (Math.Max(_rewardContainer.Children.Count, 1) * (CellSize + Gap) - Gap) / 2 + Padding;
        var wanted = position.X + (isLeft ? CellSize / 2 + Padding - halfWidth : 0);
        var nearest = MathF.Min(halfWidth + ScreenMargin, World.ScreenSize.X / 2);
        var x = Math.Clamp(wanted, nearest, World.ScreenSize.X - nearest);
        var height = _main.Size.Y;
        var above = Rect.Around(
            new Vector2(x, position.Y + Lift + TailHeight + height / 2),
            new Vector2(2 * halfWidth, height)
        );
        var side = keepClear is { } clear && above.Overlaps(clear) ? -1 : 1;
        canvasGroup.Node.Position = position + new Vector2(0, side > 0 ? Lift : -Drop);
        _tail.LocalScale = new Vector2(1, side);
        _main.Wide(2 * halfWidth).CenteredOn(Anchor.Center, x - position.X, side * (TailHeight + height / 2));
    }
}
