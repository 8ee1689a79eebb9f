/*
 * Lays out the event dialog: a banner with description and countdown above a box holding the pack
 * list. The fields it fills are used by OnCreate in the other half, which sets the banner, feeds
 * the list and starts the countdown.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class IAPEventCenterPopup : ITemplate
{
    RecyclingList _scroller = null!;
    Image _banner = null!;
    Countdown _timeLeft = null!;
    /// <summary>
    /// Shares the list's box and is built hidden, so it takes no part in the layout above; LoadData
    /// shows it only while packs are being fetched.
    /// </summary>
    Node _goLoading = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "event_pack_title",
            ui.Column(
                gap: 8,
                ui.Picture(out _banner, "banner")
                    .Sized(940, 376)
                    .With(
                        ui.Column(
                                gap: 24,
                                ui.Text("event_pack_des", Theme.Heading.Left.Wrapped).Fill(),
                                ui.Timer(out _, out _timeLeft)
                            )
                            .Aligned(Anchor.Left)
                            .Wide(480)
                            .At(Anchor.Left, 40, -16)
                    ),
                ui.Box(
                    952,
                    1050,
                    ui.List(out _scroller, spacing: 4, padding: 8).Stretch(-18, 0, -18, -28),
                    ui.Spinner().Hidden().As(out _goLoading)
                )
            ),
            width: 1040
        );
}
