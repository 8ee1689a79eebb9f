namespace Duskward.Model.Battle;

/// <summary>One entry of a drop table. A count of 0 is the "nothing" entry.</summary>
public sealed record DropItem(ItemPref TypeItem, int numberItem, int Rate = 0);
