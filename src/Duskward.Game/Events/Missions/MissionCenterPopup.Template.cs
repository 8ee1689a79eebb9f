/*
 * Stacks the three mission tabs in one box above the tab row, under a shared loading cover.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class MissionCenterPopup : ITemplate
{
    /// <summary>
    /// The order must match TabKeys and the numbers of MissionCenterType, which index this array;
    /// the third tab, achievements, never resets.
    /// </summary>
    readonly NewsMenu[] _lsMenu = [new(), new(), new() { Resets = false }];
    DynamicTextTabCell[] _lsTab = [];
    DynamicTabGroup _tabGroup = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
                this,
                "mission_center_title",
                ui.Column(
                    gap: 20,
                    ui.Box(EventKit.ContentWidth, 1400, Array.ConvertAll(_lsMenu, menu => ui.Part(menu))),
                    ui.TabRow(out _tabGroup, out _lsTab, "DailyTab", "WeeklyTab", "AchievementTab"),
                    ui.LoadingCover(out loadingObj)
                ),
                width: EventKit.DialogWidth
            )
            .With(ui.InputBlock(out blockObj));
}
