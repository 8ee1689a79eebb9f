using Duskward.Game.Storage;

namespace Duskward.Game.Events;

/// <summary>One wedge of the prize wheel. It points up from the wheel's centre.</summary>
public sealed partial class SpinEventItem : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    Image _rewardBg = null!,
        _rewardImg = null!;
    Label _quantityTxt = null!;
    Node _imgLimit = null!;

    public RewardItemData? Data { get; private set; }

    public void SetData(RewardItemData rewardData, bool isLimit)
    {
        Data = rewardData;
        var id = EventItems.DisplayId(rewardData.itemId);
        _rewardImg.Sprite = _assetManager.LoadSprite(id);
        _rewardBg.Sprite = _assetManager.LoadSprite(
            $"spin_{Utilities.GetItemAutoRarity(id, RarityOf(rewardData.itemId))}"
        );
        _quantityTxt.Text = rewardData.quantity < 2 ? "" : $"{rewardData.quantity}";
        _imgLimit.SetActive(isLimit);
    }

    /// <summary>Turns the prize of a wedge in the lower half of the wheel over, so that it does not stand on its head.</summary>
    protected override void OnLateFrame()
    {
        var turn = Node.Up.Y < 0 ? 180 : 0;
        _rewardImg.Node.LocalRotation = turn;
        _quantityTxt.Node.LocalRotation = turn;
        _imgLimit.LocalRotation = turn;
    }

    static ItemRarity RarityOf(string itemId) =>
        itemId.Contains("excellent") ? ItemRarity.excellent
        : itemId.Contains("epic") ? ItemRarity.epic
        : itemId.Contains("_s") ? ItemRarity.legend
        : ItemRarity.better;
}
