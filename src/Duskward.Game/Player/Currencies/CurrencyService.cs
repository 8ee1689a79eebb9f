namespace Duskward.Game.Player;

/// <summary>One balance of the local player data. It reads through the hub, so the record may be replaced at any time.</summary>
public abstract class CurrencyService(GameManager game)
{
    /// <summary>Raised with the new balance, before the currency's signal.</summary>
    public event Action<int>? OnUpdated;

    protected CurrencyData Balances => game.LocalData.CurrencyData;

    public abstract int Quantity();

    public abstract void SetQuantity(int newValue);

    public bool HasEnough(int quantity) => Quantity() >= quantity;

    public bool Consume(int amount) => amount > 0 && HasEnough(amount) && Change(-amount);

    public bool Earn(int amount) => amount > 0 && Change(amount);

    /// <summary>Fires the currency's own signal.</summary>
    protected abstract void Announce(int balance);

    bool Change(int by)
    {
        var balance = (int)Math.Min((long)Quantity() + by, int.MaxValue);
        SetQuantity(balance);
        OnUpdated?.Invoke(balance);
        Announce(balance);
        return true;
    }
}
