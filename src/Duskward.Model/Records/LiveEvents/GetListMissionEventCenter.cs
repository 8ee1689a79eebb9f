namespace Duskward.Model.Records;

/// <summary>The missions of a live event and the player's event balances.</summary>
public sealed class GetListMissionEventCenter
{
    public List<MissionEventCenter> mission = [];
    public int event_currency;
    public int ticket;
}
