namespace Duskward.Model.Records;

/// <summary>The price of a spin ticket in gems.</summary>
public sealed class TicketPurchase
{
    public string item_id = "";
    public int price;
}
