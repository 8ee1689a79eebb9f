namespace Duskward.Game.UI;

/// <summary>The currencies that can fly to the profile bar. A member's name is also its sprite's name.</summary>
public enum CurrencyInFx
{
    gl,
    gm,
    dna,
    stamina,
    exp,
    star,
}
