using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionFilterBar : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            300,
            96,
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
                        .At(Anchor.TopLeft, 0, -104)
                        .Named("Filters")
                        .Blocking()
                )
                .Hidden()
                .As(out _objFilter),
            ui.Button(out _btnOpenFilter, Theme.Secondary.Small with { Width = 300 })
                .With(
                    ui.Icon("icon_sort", 48),
                    ui.Icon(out _imgActiveIcon, 56),
                    ui.Text("merge_filter_all", Theme.Secondary.Small.Text).As(out _goActiveAll)
                )
        );
}
