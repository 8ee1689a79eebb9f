namespace Duskward.Model.Records;

/// <summary>The reply to the start of a battle.</summary>
public sealed class BattleStartResponse
{
    public BattleStartData battle = new();
}
