/*
 * Builds the row of a check-in day, with the day's plate and its gifts on the left. The claim
 * button, done mark, lock and clock are alternatives: Show turns on just the one that fits the
 * day's state.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public abstract partial class DayCell : ITemplate
{
    /// <summary>
    /// The check-in popup uses this for its row size and for the height of its whole list, so a
    /// change here resizes both.
    /// </summary>
    public const float Height = 158;

    Label _txtDay = null!,
        _txtDayWord = null!;
    MiniItemCell[] _lsRewardCells = [];
    MyButton _btnClaim = null!;
    Countdown _unlockTime = null!;
    /// <summary>
    /// Covers only the day's plate and its gifts, so fading a claimed day leaves the done mark at
    /// full strength.
    /// </summary>
    CanvasGroup _content = null!;
    Node _highlight = null!,
        _goClaim = null!,
        _goLock = null!,
        _goUnlockTime = null!;

    /// <summary>
    /// Three gift cells are made for each row, whatever the day gives; Show then fills them from
    /// the day's rewards.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.ListRow(
            out _highlight,
            ui.Row(
                    gap: 24,
                    ui.On(
                        Theme.Violet.Plate,
                        ui.Column(
                                gap: -8,
                                ui.Text(out _txtDayWord, Theme.Caption.In(Theme.Cream)).Wide(112),
                                ui.Text(out _txtDay, Theme.Title)
                            )
                            .Sized(136, MiniItemCell.Size)
                    ),
                    ui.Row(gap: 10, ui.Parts(out _lsRewardCells, 3))
                )
                .Aligned(Anchor.Left)
                .Having(out _content),
            ui.ClaimButton(out _btnClaim),
            ui.DoneMark(out _goClaim),
            ui.Icon("icon_lock", 80).Named("Lock").As(out _goLock),
            ui.Column(
                    0,
                    ui.Icon("icon_clock", 64),
                    ui.Text(out _, Theme.Caption.In(Theme.Cream)).Having(out _unlockTime)
                )
                .Named("UnlockTime")
                .As(out _goUnlockTime)
        );
}
