/*
 * Lays out the handicap list with one row for each entry of TrialHandicap.All, so that OnActivate
 * can pair them by position, and the button that begins the trial.
 */
using Duskward.Game.Home;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupTrialDataInGame : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("trial_handicaps_title", Theme.Title),
                    ui.Column(14, ui.Parts(out _lsItem, TrialHandicap.All.Count))
                        .With(ui.Space(12), ui.Button(out _btnPlayGame, Theme.Primary, "trial_begin"))
                )
                .As(out _groupTrial)
        );
}
