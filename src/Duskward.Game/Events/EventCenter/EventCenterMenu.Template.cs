using Duskward.Game.UI;

namespace Duskward.Game.Events;

public abstract partial class EventCenterMenu : ITemplate
{
    public abstract Node Build(Kit ui);

    /// <summary>The tab's root: its description on the popup's banner, and its body on the popup's panel.</summary>
    protected Node BuildPanel(Kit ui, Node body) =>
        ui.Layer(
                ui.BannerText(out _txtDesEvent),
                body.Stretch(22, EventCenterPopup.PanelTop + 22, 22, EventCenterPopup.PanelBottom + 22)
            )
            .Hidden();

    /// <summary>The balances that a tab shows on the banner's right corner.</summary>
    protected static Node Balances(Kit ui, params ReadOnlySpan<Node?> cells) =>
        ui.Column(gap: 8, cells).Aligned(Anchor.Bottom).Tall(EventKit.BannerHeight - 22).At(Anchor.TopRight, -22);
}
