/*
 * Lays out the reward list under its title and above the closing hint, and sizes and scrolls it.
 * ShowReward calls FitViewTo once with the final cell count, so the view has its full height
 * before the first cell appears. Reveal then calls ScrollToBottom after activating each cell.
 */
namespace Duskward.Game.UI;

public sealed partial class RewardPopup : ITemplate
{
    const int Columns = 5;
    const int VisibleRows = 5;
    const float Gap = 28;
    const float Padding = 70;

    Label _txtTitle = null!;
    Node _rewardLayout = null!;
    ScrollView _rewardView = null!;
    /// <summary>
    /// Transparent from activation until Reveal has shown the last cell and fades it in.
    /// </summary>
    CanvasGroup _closeCaption = null!;

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: true,
            ui.Column(
                gap: 10,
                ui.Box(
                    640,
                    136,
                    ui.Rays(900).Tinted(Theme.Lamplight),
                    ui.Glow(800),
                    ui.Ribbon(ui.Text(out _txtTitle, Theme.Title))
                ),
                ui.Scroll(out _rewardView, ui.Grid(Columns, Gap).Padded(0, Padding).As(out _rewardLayout))
                    .Sized(World.ScreenSize.X, 0),
                // On a plate of its own, for the faint screen behind may have text just there.
                ui.On(
                        Theme.Pill,
                        ui.Row(0, ui.Text("tap_to_close", Theme.Value.In(Theme.Cream)).Having(new FadeText()))
                            .Padded(44, 12)
                    )
                    .Having(out _closeCaption)
            )
        );

    void FitViewTo(int cells)
    {
        // Rounds up to whole rows: 5 cells give 9 / 5 = 1, 6 give 10 / 5 = 2. No cells still give
        // one row.
        var rows = Math.Max(1, (cells + Columns - 1) / Columns);
        // The last row has no gap below it, hence the subtraction: two rows take two faces, one
        // gap of 28 and 140 of padding. Height stops growing at five rows.
        _rewardView.Node.Tall(Math.Min(rows, VisibleRows) * (ItemFace.Size + Gap) - Gap + 2 * Padding);
        // A list that fits leaves taps to the backdrop, so a tap anywhere closes the popup.
        _rewardView.Enabled = rows > VisibleRows;
    }

    void ScrollToBottom()
    {
        // The cell just activated must be laid out first, or the maximum would still be that of
        // the shorter list.
        Layout.Rebuild(_rewardView);
        if (_rewardView.MaxScrollPosition > _rewardView.ScrollPosition)
            Node.TweenValue(
                _rewardView.ScrollPosition,
                _rewardView.MaxScrollPosition,
                StepTime,
                position => _rewardView.ScrollPosition = position
            );
    }
}
