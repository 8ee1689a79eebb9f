namespace Duskward.Game.Events;

/// <summary>The tabs of the event centre, in their order.</summary>
public enum EventMenuType
{
    mission,
    spin,
    trade,
    login,
}
