/*
 * Lays out a trial's tile: the difficulty picture is the tappable base, and the shield, the emblem
 * and the state layers lie on it. The open, locked, claimed and reward layers share one place and
 * are not hidden here, so the tile looks right only after SetData has switched them. The crown
 * stands apart from them in the corner and can show together with one.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TrialView : ITemplate
{
    /// <summary>The tint of a chapter's emblem wherever something lies over it.</summary>
    public static readonly Color DimTint = Color.Hex(0x57507A);

    MyButton _btnTrial = null!;
    Image _trialImage = null!,
        _trialDifficultImage = null!,
        _imgShield = null!;
    Label _txtMode = null!;
    /// <summary>
    /// Switched on and off by SetupTrialProcess, except the last two, which are parts of the reward
    /// layer kept for their animations.
    /// </summary>
    Node _goOpen = null!,
        _trialLock = null!,
        _trialPassed = null!,
        _trialClaimed = null!,
        _reward = null!,
        _rewardImage = null!,
        _shinyFx = null!;

    /// <summary>
    /// The open layer gets no marks, so the emblem stays uncovered; the other three footed layers
    /// each put icons over it.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Tappable(out _btnTrial, ui.On(out _trialDifficultImage, null, ui.Box(300, 340)))
            .With(
                ui.IconText(out _imgShield, null, out _txtMode, Theme.Value).Sized(250, 64).At(Anchor.Top, 0, -9),
                ui.Icon(out _trialImage, 216).CenteredOn(Anchor.Center, 0, -22),
                Footed(ui, "trial_begin", Color.White).As(out _goOpen),
                Footed(ui, "trial_locked", Theme.Lilac, ui.Icon("icon_lock", 120)).As(out _trialLock),
                Footed(ui, "claimed", Theme.Good, ui.Icon("icon_check", 120)).As(out _trialClaimed),
                Footed(
                        ui,
                        Constant.CLAIM_REWARD,
                        Theme.Gold,
                        ui.Icon("rays", 300).As(out _shinyFx),
                        ui.Icon("icon_chapterreward", 160).As(out _rewardImage)
                    )
                    .As(out _reward),
                ui.Icon("icon_crown", 72).Turned(-18).CenteredOn(Anchor.TopRight, -16, -6).As(out _trialPassed)
            );

    /// <summary>One state of the tile: marks over the emblem, and a word at its foot.</summary>
    static Node Footed(Kit ui, string key, Color color, params ReadOnlySpan<Node?> marks) =>
        ui.Layer(marks)
            .Stretch(20, 60, 20, 22)
            .With(ui.Text(key, Theme.Outlined(36).In(color)).Sized(250, 48).At(Anchor.Bottom));
}
