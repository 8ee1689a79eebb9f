using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A tab of the event centre. It draws from the data that the popup holds, and only while there is some.</summary>
public abstract partial class EventCenterMenu : Component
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

    /// <summary>Rebuilds the tab after a load, or after a claim that failed.</summary>
    public abstract void SetData();

    /// <summary>Redraws what depends on the counts of tickets and currency.</summary>
    public virtual void UpdateUI() { }

    protected void ShowBalance(MiniItemCell cell, string itemId, int amount, Action? onTap = null) =>
        cell.ShowEventItem(
            _eventManager,
            new RewardItemData(itemId, amount, ItemRarity.legend),
            onTap,
            hideZero: false
        );
}
