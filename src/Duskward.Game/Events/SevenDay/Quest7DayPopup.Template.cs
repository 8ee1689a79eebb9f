/*
 * Builds the dialog of the 7-day quests: a banner with the countdown, the star track, the row of
 * day tabs and the list of one day's quests. The tab row starts empty, because SetupTabs makes the
 * tabs from loaded data. The loading cover lies over the content column, the input block over the
 * dialog as a whole.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class Quest7DayPopup : ITemplate
{
    /// <summary>
    /// SetupTabs gives the tabs this height too, so they fill the row that is reserved for them
    /// here.
    /// </summary>
    const float TabHeight = 116;

    Quest7DayView _quest7DayView = null!;
    Quest7DayRewardController _quest7DayRewardController = null!;
    DynamicLockableTabGroup _dynamicTabGroup = null!;
    Countdown _expiry = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
                this,
                Quest7Day.TITLE,
                ui.Column(
                        gap: 16,
                        ui.Picture("banner_quests")
                            .Sized(EventKit.ContentWidth, 214)
                            .With(
                                ui.Text("quest_7_day_des", Theme.Outlined(36).Left.Wrapped)
                                    .Sized(520, 100)
                                    .At(Anchor.TopLeft, 32, -18),
                                ui.Timer(out _, out _expiry).At(Anchor.BottomLeft, 28, 20)
                            ),
                        ui.Part(out _quest7DayRewardController),
                        ui.Row(gap: 8).Sized(EventKit.ContentWidth, TabHeight).Having(out _dynamicTabGroup),
                        ui.Part(out _quest7DayView).Sized(EventKit.ContentWidth, 800)
                    )
                    .With(ui.LoadingCover(out loadingObj)),
                width: EventKit.DialogWidth
            )
            .With(ui.InputBlock(out blockObj));
}
