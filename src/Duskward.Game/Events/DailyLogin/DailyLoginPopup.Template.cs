/*
 * Builds the daily login dialog: a hint, the chest track, a grid of six day cards with the seventh
 * below it, and the countdown. Build fills the fields that the popup's logic draws into, so it has
 * to run before data is shown. The column starts hidden and appears when SetDataMenu activates
 * _content.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class DailyLoginPopup : ITemplate
{
    const int DayCount = 7;
    const float Gap = 16;

    DailyLoginItemReward[] _lsReward = [];
    readonly ChestTrack _track = new("icon_calendar");
    Countdown _timeLeft = null!;
    Node _content = null!;

    public Node Build(Kit ui)
    {
        var days = ui.Parts(out _lsReward, DayCount);
        // The last card gets the full width. The other six get a third of what two gaps leave, so
        // three cards and their gaps fill a row exactly.
        foreach (var day in days)
            day.Sized(day == days[^1] ? EventKit.ContentWidth : (EventKit.ContentWidth - 2 * Gap) / 3, 316);
        days[^1].With(Ornament(ui, Anchor.Left), Ornament(ui, Anchor.Right));
        return ui.Dialog(
                this,
                "daily_login_title",
                ui.Box(
                    EventKit.ContentWidth,
                    1400,
                    ui.Column(
                            Gap,
                            ui.Text("daily_login_des", Theme.Hint).Tall(48).Fill(),
                            ui.Part(_track),
                            ui.Grid(3, Gap, days.AsSpan(..^1)),
                            days[^1],
                            ui.Timer(out _, out _timeLeft)
                        )
                        .Stretch()
                        .Hidden()
                        .As(out _content),
                    ui.LoadingCover(out loadingObj)
                ),
                width: EventKit.DialogWidth
            )
            .With(ui.InputBlock(out blockObj));
    }

    static Node Ornament(Kit ui, Vector2 side)
    {
        // Flips the sign of the offsets and the tilt, so the right ornament mirrors the left one.
        var inward = side == Anchor.Left ? 1 : -1;
        return ui.Icon("icon_gift", 150)
            .With(ui.Icon("icon_sparkle", 60).CenteredOn(Anchor.Top, inward * 84))
            .Turned(inward * 10)
            .CenteredOn(side, inward * 130, -36);
    }
}
