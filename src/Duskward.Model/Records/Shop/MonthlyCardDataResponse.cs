namespace Duskward.Model.Records;

/// <summary>The monthly cards, in display order.</summary>
public sealed class MonthlyCardDataResponse
{
    public List<MonthlyCardData> items = [];
}
