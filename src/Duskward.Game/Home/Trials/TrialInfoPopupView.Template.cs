/*
 * Builds the details dialog of a trial: map and shield, handicaps, rewards and the start button.
 * Everything that depends on the trial is left for SetData to fill in.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TrialInfoPopupView : ITemplate
{
    Label _txtPopupTitle = null!,
        _txtMode = null!;
    Image _imgMap = null!,
        _imgShield = null!;
    /// <summary>
    /// Has one line for each entry of TrialHandicap.All, including those that do not apply, so that
    /// SetData can hide lines instead of creating them.
    /// </summary>
    TrialEffectDescriptionView[] _lsTrialEffect = [];
    /// <summary>
    /// Both cells are always built side by side in the well; one with no amount is hidden later.
    /// </summary>
    ClaimableItemRewardView _gemReward = null!,
        _dnaReward = null!;
    MyButton _btnStartTrial = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtPopupTitle, Theme.Title),
            ui.Column(
                16,
                ui.Showcase(
                    260,
                    ui.Icon(out _imgMap, 236),
                    ui.Column(0, ui.Icon(out _imgShield, 130), ui.Text(out _txtMode, Theme.Heading).Wide(230))
                        .At(Anchor.Right, -28)
                ),
                ui.Text(TrialConstant.EFFECT_TITLE, Theme.Highlight),
                ui.Panel(Theme.Inset, ui.Parts(out _lsTrialEffect, TrialHandicap.All.Count)).Spaced(10).Fill(),
                ui.Text(TrialConstant.REWARD_TITLE, Theme.Highlight),
                ui.RewardWell().With(ui.Part(out _gemReward), ui.Part(out _dnaReward)),
                ui.Space(4),
                ui.Button(out _btnStartTrial, Theme.Primary, LocalizedKey.START)
            )
        );
}
