using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>The sprite of one part of a card.</summary>
public sealed record MonthlyCardSpriteCategory(MonthlyCard.SpriteCategoryType type, string spriteName);
