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
        foreach (var day in days)
            day.Sized(day == days[^1] ? EventKit.ContentWidth : (EventKit.ContentWidth - 2 * Gap) / 3, 316);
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
}
