/*
 * Builds the view of the spin menu and fills the fields that the logic in the same class reads.
 * Build lays out the wheel, the two corners and the bottom line with the spins left and the reset
 * timer, and puts the ticket popup on its own 1080 by 1920 box. BuildWheel, BuildTickets and
 * BuildSpinBar hand their nodes back through out parameters, so Build has to run before SetData or
 * UpdateUI touches a label.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class SpinEventMenu
{
    /// <summary>
    /// Sets both how many slot parts are made and the angle between them, 360 / 8 = 45 degrees, so
    /// the two cannot drift apart.
    /// </summary>
    public const int SlotCount = 8;

    /// <summary>
    /// Shrinks the whole wheel, pointer and button included: the 860 box of BuildWheel shows at
    /// about 740.
    /// </summary>
    const float WheelScale = .86f;
    const float CornerWidth = 170;

    SpinEventItem[] _lsItemSpin = [];
    /// <summary>
    /// Only the slots and the wheel's picture hang under this node, so turning it leaves the
    /// pointer and the spin button still.
    /// </summary>
    Node _rtSpinner = null!,
        _spinBar = null!,
        _objFx = null!,
        _objClaimedReward = null!;
    PressButton _btnSpin = null!;
    Image _btnImg = null!,
        _spinBarFill = null!;
    Label _txtSpin = null!,
        _turnSpinLeftTxt = null!,
        _ticketLeftTxt = null!,
        _txtQuantity = null!;
    Countdown _resetTime = null!;
    MiniItemCell _ticketMini = null!,
        _miniRewardCell = null!;
    /// <summary>
    /// Covers the ticket corner and the spin bar corner together, but neither the wheel nor the
    /// bottom line.
    /// </summary>
    CanvasGroup _cells = null!;
    BuyTicketEventCenterPopup _ticketPopup = null!;

    public override Node Build(Kit ui) =>
        BuildPanel(
                ui,
                ui.Layer(
                    ui.Layer(ui.Rays(1400).Tinted(Theme.Lamplight.WithAlpha(.25f)), ui.Glow(1100)).Clipped(),
                    BuildWheel(ui).Scaled(WheelScale).CenteredOn(Anchor.Center, 0, 2),
                    ui.Layer(BuildTickets(ui).At(Anchor.TopLeft, 4, -16), BuildSpinBar(ui).At(Anchor.TopRight, -4, -16))
                        .Having(out _cells),
                    ui.Column(
                            gap: 8,
                            ui.Text("spin_hold_hint", Theme.Hint).Tall(40).Fill(),
                            ui.Row(
                                gap: 16,
                                ui.On(
                                    Theme.Pill,
                                    ui.IconText("icon_wheel", out _turnSpinLeftTxt, Theme.Caption)
                                        .Padded(20, 0)
                                        .WideAtLeast(400)
                                        .Tall(64)
                                ),
                                ui.Timer(out _, out _resetTime).WideAtLeast(400)
                            )
                        )
                        .DockBottom(14, 20)
                )
            )
            .With(
                ui.Box(1080, 1920, ui.Part(out _ticketPopup)).CenteredOn(Anchor.Center, 0, EventCenterPopup.StageDrop)
            );

    Node BuildWheel(Kit ui)
    {
        var slots = ui.Parts(out _lsItemSpin, SlotCount);
        // The half step puts each prize in the middle of its sector: slot 0 at 22.5 degrees, slot
        // 1 at 67.5, slot 7 at 337.5. The .5f also keeps the sum in floats, so no fraction is cut
        // off.
        foreach (var (index, slot) in slots.Index())
            slot.Turned((index + .5f) * 360 / SlotCount);
        var face = ui.Picture(out _btnImg, NormalButton)
            .With(ui.Text(out _txtSpin, "spin", Theme.Title).Wide(170).CenteredOn(Anchor.Center, 0, 8));
        return ui.Box(
            860,
            860,
            ui.Box(860, 860, slots).With(ui.Picture("spin_wheel")).Named("Wheel").As(out _rtSpinner),
            ui.Picture("spin_pointer").CenteredOn(Anchor.Top, 0, -20),
            ui.Box(256, 256, face).Having(_btnSpin = new PressButton()).Named("Spin")
        );
    }

    Node BuildTickets(Kit ui) =>
        ui.Column(
                gap: 4,
                ui.Part(out _ticketMini)
                    .With(
                        ui.On(Theme.Green.Plate, ui.Box(52, 52, ui.Icon("icon_plus", 34)))
                            .CenteredOn(Anchor.TopRight, -8, -8)
                    )
                    .Named("Tickets"),
                ui.Text(out _ticketLeftTxt, Theme.Caption).Wide(CornerWidth)
            )
            .Wide(CornerWidth);

    /// <summary>
    /// The glow, the reward cell and the tick share one square box. UpdateUI switches the glow, the
    /// tick and the bar by the state of the claim, while the cell stays.
    /// </summary>
    Node BuildSpinBar(Kit ui) =>
        ui.Column(
                gap: 6,
                ui.Box(
                    MiniItemCell.Size,
                    MiniItemCell.Size,
                    ui.Layer(ui.Glow(320, Theme.Gold), ui.Rays(260)).As(out _objFx),
                    ui.Part(out _miniRewardCell).Named("SpinBarReward"),
                    ui.Icon("icon_check", 96).Named("Done").As(out _objClaimedReward)
                ),
                ui.Bar(out _spinBarFill, Theme.Green, 150, 40)
                    .With(ui.Text(out _txtQuantity, Theme.Outlined(26)).Stretch(8, 0, 8, 0))
                    .As(out _spinBar)
            )
            .Wide(CornerWidth);
}
