namespace Duskward.Model.Records;

/// <summary>The parts that a live event can include.</summary>
public enum EventCenterType
{
    iap_event,
    big_event_exchange,
    big_event_mission,
    spin_event,
    checkin,
}
