using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A row of the mission centre or of the 7-day quests: one reward, and the stars that the quest is worth.</summary>
public sealed partial class QuestCellView : QuestCellBase
{
    RewardItemCell _rewardItemCell = null!;
    MiniItemCell _miniItemCell = null!;
    Image _imgQuestPoint = null!;
    Label _txtQuestPoint = null!;
    Node _point = null!;

    public void SetQuestPointReward(string starImage, int questStar)
    {
        _point.SetActive(true);
        _imgQuestPoint.Sprite = AssetManager.LoadSprite(starImage.ToLowerInvariant());
        _txtQuestPoint.Text = $"{questStar}";
    }

    public void SetRewardData(string itemId, int quantity, ItemRarity rarity)
    {
        _rewardItemCell.SetActive(true);
        _rewardItemCell.SetData(new RewardItemData(itemId, quantity, rarity));
    }

    public void SetMiniItemCell(string iconName, ItemRarity rarity, int quantity)
    {
        _miniItemCell.SetActive(true);
        _miniItemCell.Show(new RewardItemData(iconName, quantity, rarity));
    }

    /// <summary>A mission's stars fill the reward cell, or stand beside the bar when an item comes with them.</summary>
    public void SetMissionRewards(List<RewardItemData> rewards)
    {
        _point.SetActive(false);
        _miniItemCell.SetActive(false);
        if (rewards is [var stars, _, ..])
            SetQuestPointReward(stars.itemId, stars.quantity);
        if (rewards is [.., var prize])
            SetMiniItemCell(prize.itemId, prize.rarity, prize.quantity);
    }
}
