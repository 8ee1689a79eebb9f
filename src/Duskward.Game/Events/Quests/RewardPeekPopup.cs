namespace Duskward.Game.Events;

/// <summary>The bubble over a chest that shows what it holds.</summary>
public sealed class RewardPeekPopup : BasePopup, ITemplate
{
    const float UPPER_POSITION = 80;
    const float Gap = 12;
    const float Padding = 24;
    const float TailHeight = 23;
    const float ScreenMargin = 16;

    Node _main = null!,
        _rewardContainer = null!;

    public Node Build(Kit ui)
    {
        var popup = ui.Popup(
            this,
            tapOut: true,
            ui.On(Theme.Bubble, ui.Box(0, MiniItemCell.Size + 2 * Padding, ui.Row(Gap).As(out _rewardContainer)))
                .Named("Bubble")
                .Blocking()
                .As(out _main),
            ui.Picture("kit_tail").CenteredOn(Anchor.Center).As(out var tail)
        );
        (tail.Pivot, blackBgImg.Alpha) = (Anchor.Bottom, 0);
        return popup;
    }

    /// <param name="position">The world position of the chest.</param>
    /// <param name="isLeft">Whether the bubble spreads to the left of the chest rather than to both sides.</param>
    public void SetupData(IReadOnlyList<RewardItemData> rewardData, Vector2 position, bool isLeft)
    {
        SetPeekRewardPosition(position);
        foreach (var reward in rewardData)
            CreateRewardItem(reward);

        var halfWidth = (Math.Max(rewardData.Count, 1) * (MiniItemCell.Size + Gap) - Gap) / 2 + Padding;
        var wanted = position.X + (isLeft ? MiniItemCell.Size / 2 + Padding - halfWidth : 0);
        var nearest = MathF.Min(halfWidth + ScreenMargin, World.ScreenSize.X / 2);
        var x = Math.Clamp(wanted, nearest, World.ScreenSize.X - nearest);
        _main.Wide(2 * halfWidth).CenteredOn(Anchor.Center, x - position.X, TailHeight + _main.Size.Y / 2);
    }

    public void SetSize(float percent) => _main.SetScale(percent);

    void SetPeekRewardPosition(Vector2 position) =>
        canvasGroup.Node.Position = position + new Vector2(0, UPPER_POSITION);

    void CreateRewardItem(RewardItemData data)
    {
        data.rarity = Utilities.GetItemAutoRarity(data.itemId, data.rarity);
        Instantiate<MiniItemCell>(_rewardContainer).Show(data);
    }
}
