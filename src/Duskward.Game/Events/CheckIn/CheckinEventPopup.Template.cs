/*
 * Builds the check-in dialog: a banner with the description and the time left, the list of days, a
 * loading cover, and an input block over the whole dialog.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class CheckinEventPopup : ITemplate
{
    Label _txtTitle = null!,
        _txtDescription = null!;
    Countdown _timeLeft = null!;
    RecyclingList _scroller = null!;

    /// <summary>
    /// The list is sized for seven days, each with its spacing: 7 * (158 + 4) = 1134.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
                this,
                ui.Text(out _txtTitle, Theme.Title),
                ui.Column(
                    gap: 12,
                    ui.Banner("banner_checkin", ui.BannerText(out _txtDescription), ui.Timer(out _, out _timeLeft)),
                    ui.List(out _scroller, spacing: 4).Sized(EventKit.ContentWidth, 7 * (DayCell.Height + 4)),
                    ui.LoadingCover(out loadingObj)
                ),
                width: EventKit.DialogWidth
            )
            .With(ui.InputBlock(out blockObj));
}
