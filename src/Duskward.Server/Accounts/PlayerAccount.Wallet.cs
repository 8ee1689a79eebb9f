namespace Duskward.Server.Accounts;

// Earning and spending.
public sealed partial class PlayerAccount
{
    public int Balance(string itemId) => PurseOf(itemId).GetValueOrDefault(itemId);

    public void SetBalance(string itemId, int amount) => PurseOf(itemId)[itemId] = Math.Clamp(amount, 0, Amounts.Most);

    /// <summary>Takes an amount, or refuses when the player has less.</summary>
    public void Spend(string itemId, long amount)
    {
        Require(amount >= 0 && amount <= Balance(itemId), $"Not enough {itemId}.");
        SetBalance(itemId, Balance(itemId) - (int)amount);
    }

    /// <summary>Adds to a balance without counting it as earned, as for a refund.</summary>
    public void Credit(string itemId, int amount) => SetBalance(itemId, Amounts.Sum(Balance(itemId), amount));

    public List<RewardItemData> Grant(Bundle bundle) => Grant(bundle.Rewards());

    /// <summary>Pays rewards of any kind and returns what the player got, with every random one decided.</summary>
    public List<RewardItemData> Grant(params IEnumerable<RewardItemData> rewards)
    {
        var granted = rewards.SelectMany(reward => Catalogue.Decide(Tables, () => Random, reward)).Merged();
        granted.ForEach(Receive);
        return granted;
    }

    void Receive(RewardItemData reward)
    {
        switch (reward.itemId)
        {
            case ItemIds.Exp:
                AddExp(reward.quantity);
                break;
            case ItemIds.Stamina:
                ChangeStamina(reward.quantity);
                break;
            case ItemIds.PatrolGold:
                Receive(Tables.PatrolGold.AsGold(reward));
                break;
            case ItemIds.Star:
                // A track's stars are worked out from its claimed quests.
                break;
            case var itemId when Catalogue.ClassOf(itemId).IsSlot():
                for (var i = 0; i < reward.quantity; i++)
                    AddEquipment(itemId, reward.rarity);
                break;
            case var itemId when Catalogue.ClassOf(itemId) == ItemClass.material:
                AddMaterials(itemId, reward.rarity, reward.quantity);
                break;
            case var itemId:
                Credit(itemId, reward.quantity);
                if (itemId is ItemIds.Gold or ItemIds.Gem)
                    Record(itemId == ItemIds.Gold ? Deeds.EarnGold : Deeds.EarnGems, reward.quantity);
                break;
        }
    }

    // Tickets and event currency end with their event.
    Dictionary<string, int> PurseOf(string itemId) =>
        itemId is ItemIds.Ticket or ItemIds.EventCurrency ? During(Period.Event).Counts : State.Balances;
}
