using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A tab of the event centre. It draws from the data that the popup holds, and only while there is some.</summary>
public abstract class EventCenterMenu : Component, ITemplate
{
    [Inject]
    readonly IEventManager _eventManager = null!;

    protected Label _txtDesEvent = null!;

    public EventCenterPopup MainPopup { get; set; } = null!;

    public abstract bool HasData { get; }

    /// <summary>Whether its tab wears the notice dot.</summary>
    public abstract bool HasNotice { get; }

    [Inject]
    protected ILocalizer Localizer { get; private set; } = null!;

    protected string EventId => MainPopup.EventData.event_id;

    public abstract Node Build(Kit ui);

    /// <summary>Rebuilds the tab after a load, or after a claim that failed.</summary>
    public abstract void SetData();

    /// <summary>Redraws what depends on the counts of tickets and currency.</summary>
    public virtual void UpdateUI() { }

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

    protected void ShowBalance(MiniItemCell cell, string itemId, int amount, Action? onTap = null) =>
        cell.ShowEventItem(
            _eventManager,
            new RewardItemData(itemId, amount, ItemRarity.legend),
            onTap,
            hideZero: false
        );
}
