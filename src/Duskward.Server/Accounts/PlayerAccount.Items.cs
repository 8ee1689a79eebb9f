namespace Duskward.Server.Accounts;

// Equipment and fusion materials.
public sealed partial class PlayerAccount
{
    public IEnumerable<OwnedItem> WornItems => State.Items.Where(IsWorn);

    public bool IsWorn(OwnedItem item) => State.Worn.ContainsValue(item.Id);

    public void Wear(OwnedItem item) => State.Worn[item.Class] = item.Id;

    /// <summary>One of the player's own items, or a refusal.</summary>
    public OwnedItem Item(string id) => Known(State.Items.Find(item => item.Id == id), "item");

    public OwnedItem Equipment(string id) =>
        Known(Item(id) is var item && item.Class.IsSlot() ? item : null, "equipment");

    public OwnedItem AddEquipment(string itemId, ItemRarity rarity, int level = 1)
    {
        var item = new OwnedItem
        {
            Id = NewId(),
            ItemId = itemId,
            Rarity = rarity,
            BaseRarity = rarity,
            Level = level,
        };
        State.Items.Add(item);
        return item;
    }

    /// <summary>Adds to the one stack of this material and rarity.</summary>
    public OwnedItem AddMaterials(string itemId, ItemRarity rarity, int quantity)
    {
        var stack = State.Items.Find(item => item.ItemId == itemId && item.Rarity == rarity) ?? EmptyStack();
        stack.Quantity += quantity;
        return stack;

        OwnedItem EmptyStack()
        {
            var empty = AddEquipment(itemId, rarity, level: 0);
            empty.Quantity = 0;
            return empty;
        }
    }

    /// <summary>Uses up a piece of equipment, or one unit of a stack.</summary>
    internal void Consume(OwnedItem item)
    {
        Require(item.Quantity > 0, "Not enough of that material.");
        if (--item.Quantity > 0)
            return;
        if (IsWorn(item))
            State.Worn.Remove(item.Class);
        State.Items.Remove(item);
    }
}
