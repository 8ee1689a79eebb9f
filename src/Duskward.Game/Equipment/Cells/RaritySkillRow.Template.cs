/*
 * Lays out a state icon and a left-aligned skill text that takes the remaining width.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class RaritySkillRow : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(20, ui.Icon(out _imgState, 54), ui.Text(out _txtSkill, Theme.Plain(34, UnlockColor).Left).Flex()).Fill();
}
