using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Takes the player to the menu tab or shop section where a quest's task is done.</summary>
public sealed class QuestRouter(SceneManager scenes)
{
    public void GetQuesGoToAction(QuestType questType) => GoToMainMenuScene(DestinationOf(questType)).Forget();

    /// <summary>The 7-day list has no way to the daily shop or the trials: those quests lead to the menu only.</summary>
    public void GoToSevenDayQuest(QuestType questType) =>
        GetQuesGoToAction(questType is QuestType.QuestDailyShop or QuestType.QuestTrial ? QuestType.None : questType);

    static Action<MenuSceneController>? DestinationOf(QuestType questType) =>
        questType switch
        {
            QuestType.QuestEvolve or QuestType.QuestKeyEvolution => menu => menu.GoToEvolveView(),
            >= QuestType.QuestWearEquipment and <= QuestType.QuestUseEquipmentLevel => menu => menu.GoToInventoryView(),
            QuestType.QuestReceiveGold => menu => menu.GoToGoldShop(),
            QuestType.QuestReceiveGem => menu => menu.GoToGemShop(),
            QuestType.QuestOpenChestBig => menu => menu.GoToBoxShop(),
            QuestType.QuestDailyShop => menu => menu.GoToDailyShop(),
            QuestType.QuestTrial => menu => menu.GoToTrialView(),
            _ => null,
        };

    async Task GoToMainMenuScene(Action<MenuSceneController>? goToAction)
    {
        if (!scenes.IsCurrentScene(typeof(MenuSceneController)))
            await scenes.ShowScene(GameScene.Menu, isCanBack: false);
        if (scenes.GetCurrentScene() is MenuSceneController menu)
            goToAction?.Invoke(menu);
    }
}
