/*
 * Lays out a reward cell, with the item's face at the bottom and a chapter reward plate at the
 * top, which SetData shows or hides.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class RewardEndGameItem : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            148,
            164,
            ui.Part(out _face).Sized(148, 148).At(Anchor.Bottom),
            ui.On(Theme.Amber.Plate, ui.Box(136, 40, ui.Text("chapter_reward", Theme.Outlined(24)).Stretch(8, 0, 8, 0)))
                .At(Anchor.Top)
                .As(out _chapterRewardObj)
        );
}
