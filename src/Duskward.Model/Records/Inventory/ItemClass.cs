namespace Duskward.Model.Records;

/// <summary>The kind of an item; the first six are the equipment slots. The names travel on the wire.</summary>
public enum ItemClass
{
    weapon,
    clothing,
    necklace,
    belt,
    gloves,
    shoes,
    design,
    material,
    box,
    currency,
}
