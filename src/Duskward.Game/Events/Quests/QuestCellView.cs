namespace Duskward.Game.Events;

/// <summary>A row of the mission centre or of the 7-day quests: one reward, and the stars that the quest is worth.</summary>
public sealed class QuestCellView : QuestCellBase, ITemplate
{
    RewardItemCell _rewardItemCell = null!;
    MiniItemCell _miniItemCell = null!;
    Image _imgQuestPoint = null!;
    Label _txtQuestPoint = null!;
    Node _point = null!;

    public Node Build(Kit ui) =>
        BuildRow(
            ui,
            ui.Box(
                MiniItemCell.Size,
                MiniItemCell.Size,
                ui.Part(out _rewardItemCell).Sized(MiniItemCell.Size, MiniItemCell.Size).Hidden(),
                ui.Part(out _miniItemCell).Hidden()
            ),
            ui.IconText(out _imgQuestPoint, null, out _txtQuestPoint, Theme.Value.In(Theme.Gold)).As(out _point)
        );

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
