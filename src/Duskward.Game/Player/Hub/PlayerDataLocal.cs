namespace Duskward.Game.Player;

/// <summary>The client's working copy of the player; stored so that there is something to show without a backend.</summary>
public sealed class PlayerDataLocal
{
    /// <summary>All experience ever gained.</summary>
    public int Exp;

    public int Level = 1;
    public PlayerChapterData ChapterData = new();
    public CurrencyData CurrencyData = new();

    /// <summary>Every owned item, the worn ones included.</summary>
    public List<InventoryItem> InventoryData = [];

    public List<InventoryItem> EquippedItems = [];
    public PlayerShopData PlayerShopData = new();
    public ChapterChestData ChapterChestData = new();
    public PlayerStaminaData Stamina = new();
    public PlayerEvolveData EvolveData = new();
    public StaminaPurchaseData StaminaPurchaseData = new();
    public TrackingData TrackingData = new();

    /// <summary>The server time of the next stamina point.</summary>
    public long NextRefreshTime;

    public string ChapterChestCurrentId = "chapter_1";

    /// <summary>The keys of completed tutorials and unlocked events.</summary>
    public List<string> LsCompletedKey = [];

    public WeaponCategory WeaponEquip;
    public bool IsBlockAds;

    public void SetCompleted(string key, bool isCompleted)
    {
        if (!isCompleted)
            LsCompletedKey.Remove(key);
        else if (!LsCompletedKey.Contains(key))
            LsCompletedKey.Add(key);
    }
}
