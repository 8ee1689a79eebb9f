using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>One reward on the advancement ladder.</summary>
public sealed partial class AdvancementRewardView : Component
{
    static readonly Color ClaimedTint = Color.Hex(0x938A8A);

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    MyButton _btnClaim = null!;
    Image _imgFrame = null!,
        _imgIcon = null!;
    Label _txtAmount = null!;
    Node _goLock = null!,
        _goClaimed = null!,
        _goNotice = null!,
        _goGlow = null!;

    public void SetData(AdvancementTrack track, AdvancementPackData row, bool isReached, Action onClick)
    {
        var reward = track.RewardOf(row);
        // The two currencies travel in capitals; every other id is already the name of its art.
        var icon = reward.currency is "GM" or "GL" ? reward.currency.ToLowerInvariant() : reward.currency;
        Node.Name = track.Type;
        _imgIcon.Sprite = _assetManager.LoadSprite(isReached ? icon : $"{icon}_black");
        _imgFrame.Sprite = _assetManager.LoadSprite(isReached ? track.Frame : "frame_boost_lock_ad");
        _imgFrame.Color = _imgIcon.Color = reward.is_claim ? ClaimedTint : Color.White;
        _txtAmount.Text = _localizer.CountBadge(Utilities.RoundPrice(reward.quantity));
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
