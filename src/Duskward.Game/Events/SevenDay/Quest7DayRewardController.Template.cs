/*
 * Lays out the star track: a card with the bar, the star and its count, one layer for plates and
 * one for milestones. The controller empties both layers, then has Place put each milestone at a
 * position worked out by the ProcessBarView made here.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class Quest7DayRewardController : ITemplate
{
    /// <summary>Puts a milestone's number, which it carries on its side towards the bar, right on its mark.</summary>
    const float RowOffset = 90;
    const float FinalScale = 1.2f;

    static readonly Vector2 FinalOffset = new(25, 0);

    [Inject]
    readonly Kit _ui = null!;

    ProcessBarView _processBar = null!;
    Node _imgStar = null!,
        _marks = null!,
        _views = null!;

    public Node Build(Kit ui)
    {
        var track = ui.On(
            Theme.Card,
            ui.Box(
                EventKit.ContentWidth,
                336,
                ui.Bar(out var fill, Theme.Amber, 700, 40)
                    .With(ui.Box(0, 0).As(out var indicator))
                    .At(Anchor.Left, 96)
                    .As(out var bar),
                ui.Box(0, 0, ui.Glow(220), ui.Icon("star", 116).As(out _imgStar)).CenteredOn(Anchor.Left, 80, 4),
                ui.Text(out var stars, Theme.Outlined(48).In(Theme.Gold))
                    .Sized(130, 60)
                    .CenteredOn(Anchor.Left, 80, -86)
                    .Named("Stars"),
                ui.Layer().As(out _marks),
                ui.Layer().As(out _views)
            )
        );
        // The zero-sized indicator turns a share of the bar into a world position. On the 700-wide
        // bar, the third of five milestones has share 0.6 and so lies 70 right of the centre.
        _processBar = bar.Add(new ProcessBarView(fill, stars, indicator));
        return track;
    }

    void Place(Node view, Vector2 mark, bool isLaidOnTop, bool isFinal)
    {
        // The world position is set first, because the offsets below are added to the local
        // position that results from it.
        view.Position = mark;
        if (isFinal)
        {
            view.Scaled(FinalScale).LocalPosition += FinalOffset;
            return;
        }

        // Only the milestone is shifted; the plate stays on the mark, behind the number.
        view.LocalPosition += new Vector2(0, isLaidOnTop ? RowOffset : -RowOffset);
        Instantiate(_ui.On(Theme.Violet.Plate, _ui.Box(88, 56)), _marks).Position = mark;
    }
}
