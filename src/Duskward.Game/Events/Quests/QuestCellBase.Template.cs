/*
 * Lays out the row that quest cells share: the subclass's rewards, a title above the progress bar,
 * then the buttons and the done mark. BuildRow fills the fields through its out parameters, so it
 * has to run before SetData or OnCreate uses them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public abstract partial class QuestCellBase
{
    public const float Height = 176;

    Label _txtQuestTitle = null!;
    ProcessBarView _processBarView = null!;
    MyButton _btnClaim = null!,
        _btnGoTo = null!;
    Node _claimed = null!,
        _highlight = null!;
    /// <summary>
    /// Wraps rewards, title and bar but not the buttons or the done mark, so dimming a claimed row
    /// leaves the mark at full strength.
    /// </summary>
    CanvasGroup _content = null!;

    /// <param name="besideBar">Follows the progress bar on its line.</param>
    protected Node BuildRow(Kit ui, Node rewards, Node? besideBar = null) =>
        ui.ListRow(
            out _highlight,
            ui.Row(
                    gap: 20,
                    rewards,
                    ui.Column(
                            gap: 6,
                            ui.Text(out _txtQuestTitle, Theme.Outlined(33).Left.Wrapped).Tall(72).Fill(),
                            ui.Row(gap: 12, ui.ProcessBar(out _processBarView).Flex(), besideBar).Fill()
                        )
                        .Flex()
                )
                .Having(out _content),
            ui.Button(out _btnGoTo, EventKit.RowButton(Theme.Blue), "quest_go_to"),
            ui.ClaimButton(out _btnClaim),
            ui.DoneMark(out _claimed)
        );
}
