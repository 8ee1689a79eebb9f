namespace Duskward.Game.Equipment;

/// <summary>A reward cell that can carry the mark of having been claimed.</summary>
public sealed class ClaimableItemRewardView : RewardItemCell
{
    Node _claimedReward = null!;

    public bool IsClaimed => _claimedReward.ActiveSelf;

    public override Node Build(Kit ui) =>
        base.Build(ui)
            .With(
                ui.Background(Theme.Round)
                    .Tinted(Theme.Ink.WithAlpha(.55f))
                    .With(ui.Icon("icon_check", 96))
                    .Hidden()
                    .As(out _claimedReward)
            );

    public void SetEnableClaimedReward(bool enable) => _claimedReward.SetActive(enable);
}
