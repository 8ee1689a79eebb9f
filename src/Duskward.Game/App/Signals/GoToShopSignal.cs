namespace Duskward.Game.App;

/// <summary>Asks the menu to open the shop at this section.</summary>
public sealed record GoToShopSignal(string shop);
