/*
 * Presents the offer that SetData is given and reports the player's choice through a callback,
 * true for the video and false for stamina. It sends no request and does not compare the price
 * with the player's stamina; the receiver of the callback does both.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Asks whether a quick patrol is paid with stamina or a video. The patrol popup does the claiming.</summary>
public sealed partial class PatrolQuickClaimPopup : BasePopup
{
    RewardStrip _rewards = null!;
    MyButton _btnClaim = null!,
        _btnAds = null!;
    Label _txtDesc = null!,
        _txtClaimTimes = null!,
        _txtPrice = null!;
    Node _goAdsNotice = null!;
    Action<bool>? _cbClaimQuick;

    /// <param name="cbClaimQuick">Receives true for the video.</param>
    public void SetData(
        PatrolQuickClaimInfo data,
        Dictionary<string, int> rewards,
        int staminaPrice,
        Action<bool>? cbClaimQuick
    )
    {
        // Videos and stamina claims have separate allowances, so one button can be disabled while
        // the other still works.
        _btnAds.Interactable = data.watchAds > 0;
        _goAdsNotice.SetActive(data.watchAds > 0);
        _btnClaim.Interactable = data.claimTimes > 0;
        _txtDesc.Text = Localizer.GetLocalize("des_quick_patrol", data.rewardMinutes);
        _txtClaimTimes.Text = Localizer.GetLocalize("quick_patrol_remain", data.claimTimes);
        _txtPrice.Text = $"{staminaPrice}";
        _cbClaimQuick = cbClaimQuick;
        _rewards.Show(rewards);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClaim.OnClick(OnClaimQuick);
        _btnAds.OnClick(OnClaimAds);
    }

    void OnClaimQuick() => Choose(isAds: false);

    void OnClaimAds() => Choose(isAds: true);

    void Choose(bool isAds)
    {
        // The choice is reported before the popup hides. Without a callback the press just closes
        // it.
        _cbClaimQuick?.Invoke(isAds);
        Hide();
    }
}
