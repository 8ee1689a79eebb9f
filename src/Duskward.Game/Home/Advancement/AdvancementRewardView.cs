namespace Duskward.Game.Home;

/// <summary>One reward on the advancement ladder.</summary>
public sealed class AdvancementRewardView : Component, ITemplate
{
    static readonly Color ClaimedTint = Color.Hex(0x938A8A);

    [Inject]
    readonly IAssetManager _assetManager = null!;

    MyButton _btnClaim = null!;
    Image _imgFrame = null!,
        _imgIcon = null!;
    Label _txtAmount = null!;
    Node _goLock = null!,
        _goClaimed = null!,
        _goNotice = null!,
        _goGlow = null!;

    public Node Build(Kit ui) =>
        ui.Tappable(
            out _btnClaim,
            ui.Box(
                168,
                168,
                ui.Rays(290).As(out _goGlow),
                ui.Background(out _imgFrame),
                ui.Icon(out _imgIcon, 120).CenteredOn(Anchor.Center, 0, 6),
                ui.Text(out _txtAmount, Theme.Outlined(34).Right).Sized(140, 44).At(Anchor.BottomRight, -14, 8),
                ui.Column(
                        -6,
                        ui.Icon("icon_check", 68),
                        ui.Text("claimed", Theme.Caption.In(Theme.Good)).Sized(160, 40)
                    )
                    .CenteredOn(Anchor.Center, 0, 18)
                    .As(out _goClaimed),
                ui.Icon("icon_lock", 60).CenteredOn(Anchor.TopLeft, 10, -12).As(out _goLock),
                ui.Dot(out _goNotice)
            )
        );

    public void SetData(AdvancementTrack track, AdvancementPackData row, bool isReached, Action onClick)
    {
        var reward = track.RewardOf(row);
        // The two currencies travel in capitals; every other id is already the name of its art.
        var icon = reward.currency is "GM" or "GL" ? reward.currency.ToLowerInvariant() : reward.currency;
        Node.Name = track.Type;
        _imgIcon.Sprite = _assetManager.LoadSprite(isReached ? icon : $"{icon}_black");
        _imgFrame.Sprite = _assetManager.LoadSprite(isReached ? track.Frame : "frame_boost_lock_ad");
        _imgFrame.Color = _imgIcon.Color = reward.is_claim ? ClaimedTint : Color.White;
        _txtAmount.Text = $"x{Utilities.RoundPrice(reward.quantity)}";
        _goLock.SetActive(!reward.unlock);
        _goClaimed.SetActive(reward.is_claim);
        // The dot asks for an open column, also the free one, though a claim there needs only the backend's word.
        var isWaiting = track.IsClaimable(row) && reward.unlock;
        _goNotice.SetActive(isWaiting);
        _goGlow.SetActive(isWaiting);
        _btnClaim.RemoveAllListeners();
        _btnClaim.OnClick(onClick);
    }
}
