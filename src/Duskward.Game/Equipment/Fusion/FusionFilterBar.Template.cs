/*
 * Builds the bar as a button with a hidden panel of filters that hangs above it. Buttons are
 * stored at the number of their filter, which is also its place in Filters, so the code that later
 * pairs the two lists by position depends on this.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionFilterBar : ITemplate
{
    // Low enough to sit on the ledge at the foot of the merge stage.
    static readonly ButtonStyle Style = Theme.Secondary.Small with { Width = 300, Height = 76 };

    /// <summary>
    /// The tap area reaches a screen height beyond the small bar, so that a tap far outside it can
    /// close the panel. The panel's offset is -76 - 8 = -84, which leaves a gap of 8 to the button.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Box(
            Style.Width,
            Style.Height,
            ui.Layer(
                    ui.Escapes(ui.TapArea(out _btnTapFilterClose)).Stretch(-World.ScreenSize.Y),
                    ui.On(
                            Theme.Panel,
                            ui.Row(
                                16,
                                [
                                    .. Filters.Select(filter =>
                                        ui.IconButton(
                                            out _lsBtnFilter[(int)filter],
                                            IconOf(filter),
                                            size: 120,
                                            field: filter.ToString()
                                        )
                                    ),
                                ]
                            )
                        )
                        .Sized(1000, 180)
                        .At(Anchor.TopLeft, 0, -Style.Height - 8)
                        .Named("Filters")
                        .Blocking()
                )
                .Hidden()
                .As(out _objFilter),
            ui.Button(out _btnOpenFilter, Style)
                .With(
                    ui.Icon("icon_sort", 48),
                    ui.Icon(out _imgActiveIcon, 56),
                    ui.Text("merge_filter_all", Style.Text).As(out _goActiveAll)
                )
        );
}
