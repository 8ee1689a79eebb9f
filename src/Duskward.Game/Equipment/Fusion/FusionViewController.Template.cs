/*
 * Builds the merge screen in three bands: the stage on top, the scrolling gear below it, and a
 * footer with the merge buttons. Several pieces share a place because they are shown in turn: the
 * hint and the gains, the filter and the requirement, and the two merge buttons. The controller's
 * other half decides which of them is on.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionViewController : ITemplate
{
    /// <summary>
    /// Also the top inset of the gear list, so the list gives way when the stage grows;
    /// FooterHeight does the same at the bottom.
    /// </summary>
    const float StageHeight = 870;
    const float FooterHeight = 180;
    /// <summary>
    /// The column shared by the main item, the arrow above it and the result.
    /// </summary>
    const float MainX = -360;

    /// <summary>
    /// The middle of the ledge at the stage's foot, above the gear. It holds the requirement of a chosen item, and the
    /// filter while nothing is chosen, so that it is never empty.
    /// </summary>
    const float LedgeMiddle = 58;

    InventoryCell _mainFusionCell = null!,
        _resultCell = null!;
    /// <summary>
    /// Two slots, which bounds the quantity a merge can ask for here; the merge animation has a
    /// cell for each and one for the main item.
    /// </summary>
    FusionMaterialCell[] _materialCells = [];
    MyButton _btnBack = null!,
        _btnMerge = null!,
        _btnMergeAll = null!;
    /// <summary>
    /// Greys the button without switching it off, so that a tap can still explain why nothing can
    /// be merged.
    /// </summary>
    CanvasGroup _mergeAllTint = null!;
    Node _goMainActiveBar = null!,
        _goHint = null!,
        _goRequirement = null!;
    FusionGains _goInfo = null!;
    Label _txtDescription = null!;
    Image _imgRequireMaterial = null!;
    RecyclingList _scroller = null!;
    FusionFilterBar _filterBar = null!;
    FusionResultController _resultPanel = null!;

    /// <summary>The screen's back button, which lies under the view's own panels.</summary>
    public MyButton BackButton => _btnBack;

    /// <summary>
    /// The result panel comes last, so its curtain covers the rest, the back button included. The
    /// filter is placed from the top of the screen at 58 - 870 = -812, which is the same ledge on
    /// which Stage puts the requirement, 58 above its foot. Both merge buttons can share one spot
    /// because one needs a main item and the other shows without one.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            Stage(ui).DockTop(),
            ui.Shelf(out _scroller, ui.Text("equipment_title", Theme.Heading).Wide(340))
                .Stretch(0, StageHeight, 0, FooterHeight)
                .Named("Gear"),
            ui.On(Theme.Strip, ui.Box(0, FooterHeight + 8)).DockBottom(-8, -8),
            ui.BackButton(out _btnBack),
            ui.Button(out _btnMerge, Theme.Primary with { Width = 460 }, "merge").At(Anchor.Bottom, 0, 26),
            ui.Button(out _btnMergeAll, Theme.Positive with { Width = 460 }, "merge_all")
                .At(Anchor.Bottom, 0, 26)
                .Having(out _mergeAllTint),
            ui.Part(out _filterBar).CenteredOn(Anchor.TopLeft, 190, LedgeMiddle - StageHeight),
            ui.Part(out _resultPanel)
        );

    /// <summary>
    /// The result cell is untouchable, as it merely previews; the main cell takes taps, which put
    /// the item back.
    /// </summary>
    Node Stage(Kit ui) =>
        ui.On(
            "bg_forge",
            ui.Box(
                0,
                StageHeight,
                ui.Ribbon(ui.Text("merge_title", Theme.Title), width: 520).At(Anchor.Top, 0, -24),
                ui.Box(
                        220,
                        220,
                        ui.Layer(ui.Rays(520).Tinted(Theme.Lamplight), ui.Glow(480)).As(out _goMainActiveBar),
                        ui.Socket(ui.Icon("icon_merge", 110).Tinted(Color.White.WithAlpha(.4f))),
                        ui.Part(out _resultCell).Stretch().Untouchable()
                    )
                    .CenteredOn(Anchor.Bottom, MainX, 540)
                    .Named("Result"),
                ui.Icon("icon_arrow_up", 80).CenteredOn(Anchor.Bottom, MainX, 372),
                ui.Box(
                        200,
                        200,
                        ui.Socket(ui.Icon("weapon", 120).Tinted(Color.White.WithAlpha(.45f))),
                        ui.Part(out _mainFusionCell).Stretch()
                    )
                    .CenteredOn(Anchor.Bottom, MainX, 215)
                    .Named("Main"),
                ui.Icon("icon_plus", 72).CenteredOn(Anchor.Bottom, -150, 215),
                ui.Row(40, ui.Parts(out _materialCells, 2)).CenteredOn(Anchor.Bottom, 170, 215),
                ui.Part(out _goInfo).CenteredOn(Anchor.Bottom, 170, 520),
                ui.Panel(Theme.Panel, ui.Text("merge_hint", Theme.Plain(42, Theme.Cream)))
                    .Padded(48, 44)
                    .Wide(660)
                    .CenteredOn(Anchor.Bottom, 170, 530)
                    .As(out _goHint),
                ui.On(
                        Theme.Pill,
                        ui.Row(
                                10,
                                ui.Text(out _txtDescription, Theme.Outlined(34)),
                                ui.Icon(out _imgRequireMaterial, 52)
                            )
                            .Padded(36, 0)
                    )
                    .Tall(68)
                    .CenteredOn(Anchor.Bottom, 0, LedgeMiddle)
                    .Named("Requirement")
                    .As(out _goRequirement)
            )
        );
}
