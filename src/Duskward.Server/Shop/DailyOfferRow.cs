namespace Duskward.Server.Shop;

/// <summary>An offer that the daily shop may draw, at its price before the day's discount.</summary>
sealed record DailyOfferRow(string Item, int Quantity, string Currency, int Price);
