/*
 * Fills the details of one trial and launches its battle. SetData must be called after opening: it
 * writes the texts and pictures, shows the handicaps and rewards that apply, and attaches the
 * callbacks. A tap on start closes the popup, tells the caller, and then waits for the launcher,
 * whose answer decides whether the close callback is needed once more.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Shows a trial's handicaps and rewards, and starts it. Trials cost no stamina.</summary>
public sealed partial class TrialInfoPopupView : BasePopup
{
    [Inject]
    readonly BattleLauncher _launcher = null!;

    [Inject]
    readonly TrialSpritePallet _trialSpritePallet = null!;

    /// <param name="onCloseCallBack">Runs when the popup closes, and again if a start then comes to nothing.</param>
    public void SetData(
        TrialMenuData trialMenuData,
        int chapter,
        bool isClaimed,
        TrialMode trialMode,
        Action onStartCallBack,
        Action onCloseCallBack
    )
    {
        _txtPopupTitle.Text = Localizer.GetLocalize(Constant.TITLE_CHAPTER + chapter);
        _txtMode.Text = Localizer.GetLocalize(trialMode.NameKey);
        _imgShield.Sprite = _trialSpritePallet.GetSpriteByName(trialMode.Shield);
        _imgMap.Sprite = _trialSpritePallet.GetSpriteByName(TrialModes.MapIcon(chapter));
        SetupTrialEffects(trialMenuData);
        SetupTrialRewards(trialMenuData, isClaimed);

        CallbackClosePopup += onCloseCallBack;
        // Clears earlier handlers, so one tap starts just the trial set last.
        _btnStartTrial.RemoveAllListeners();
        _btnStartTrial.OnClick(async () =>
        {
            // Removed before the wait begins, so a second tap cannot launch the trial twice.
            _btnStartTrial.RemoveAllListeners();
            Hide();
            onStartCallBack();
            // False means that no battle began, so the caller is told to return to its state after
            // closing.
            if (!await _launcher.StartTrial(this, chapter, trialMode))
                onCloseCallBack();
        });
    }

    void SetupTrialEffects(TrialMenuData trial)
    {
        // Lines and handicaps are paired by position. A line that does not apply is still filled,
        // but stays hidden.
        foreach (var (row, handicap) in _lsTrialEffect.Zip(TrialHandicap.All))
        {
            row.SetActive(handicap.IsInMenu(trial));
            row.Setup(
                _trialSpritePallet.GetSpriteBySpriteType(handicap.Icon),
                CreatTrialEffectDescription(handicap.TitleKey, handicap.DescriptionKey)
            );
        }
    }

    /// <summary>
    /// The title, wrapped in a green colour tag, and the description become the two arguments of
    /// the "trial_effect" text, so each language can set their order.
    /// </summary>
    string CreatTrialEffectDescription(string titleKey, string descriptionKey) =>
        Localizer.GetLocalize(
            "trial_effect",
            $"<color=green>{Localizer.GetLocalize(titleKey)}</color>",
            Localizer.GetLocalize(descriptionKey)
        );

    void SetupTrialRewards(TrialMenuData trial, bool isClaimed)
    {
        CreateRewardView(_gemReward, TrialSprite.SpriteType.trialGemReward, ItemIds.Gem, trial.gem, isClaimed);
        CreateRewardView(_dnaReward, TrialSprite.SpriteType.trialDNAReward, Constant.ID_DNA, trial.dna, isClaimed);
    }

    /// <summary>
    /// The id serves only to look up the rarity; the picture comes from the icon type. An amount of
    /// 0 hides the cell.
    /// </summary>
    void CreateRewardView(
        ClaimableItemRewardView cell,
        TrialSprite.SpriteType icon,
        string id,
        int amount,
        bool isClaimed
    )
    {
        cell.SetActive(amount > 0);
        cell.SetData(_trialSpritePallet.GetSpriteNameBySpriteType(icon), Utilities.GetItemAutoRarity(id), amount);
        cell.SetEnableClaimedReward(isClaimed);
    }
}
