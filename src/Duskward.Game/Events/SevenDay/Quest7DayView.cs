/*
 * Lists one day's quests and connects their buttons to the popup and the router. Show sorts the
 * quests and loads the list, which fills its cells through SetupQuestCellView. A claim goes to the
 * popup, whose callback marks the quest and redraws the list only after rewards were granted.
 * Going to a task hides the popup first.
 */
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;

namespace Duskward.Game.Events;

/// <summary>The quests of one day, each to be claimed or gone to.</summary>
public sealed partial class Quest7DayView : Component
{
    const string KeyPrefix = "quest_";

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly Trackers _trackers = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly QuestRouter _router = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    RecyclingList _scroller = null!;
    /// <summary>
    /// Show sets it before it loads any cell, so a claim started from a cell finds it filled.
    /// </summary>
    QuestStatusData? _questStatusData;

    Quest7DayPopup Popup => Node.GetInParent<Quest7DayPopup>()!;

    Quest7DayDataMenu Table => _gameManager.GameSettings.Quest7Day;

    /// <summary>The day that is showing already is redrawn where the player has scrolled to.</summary>
    public void Setup(QuestStatusData day) => Show(day, keepPosition: day == _questStatusData);

    void Show(QuestStatusData day, bool keepPosition)
    {
        _questStatusData = day;
        // The sorted list replaces the one in the record, so the popup's data takes this order
        // too.
        day.quest = day.quest.InClaimOrder(quest => quest.canClaim, quest => quest.isClaim);
        _scroller.Load<QuestCellView, QuestData>(day.quest, QuestCellBase.Height, SetupQuestCellView, keepPosition);
    }

    void SetupQuestCellView(QuestCellView cell, QuestData quest)
    {
        // A quest without a row in the settings is described by its required number instead.
        var row = Table.lsQuest7DayData.Find(row => row.id == quest.questId);
        cell.Node.Name = quest.questId;
        cell.SetData(LocalizeDescription(quest, row?.value ?? $"{quest.require}"), quest.isClaim, quest.canClaim);
        cell.SetupButton(() => OnClaimReward(quest).Forget(), () => OnGoToQuest(row?.description ?? ""));
        cell.SetQuestProcessData(quest.proccess, quest.require);
        // Rewards go by position, the item first and the stars second, and are drawn only when
        // both are present.
        if (quest.reward is not [var item, var stars, ..])
            return;
        cell.SetQuestPointReward(stars.itemId, stars.quantity);
        cell.SetRewardData(item.itemId, item.quantity, item.rarity);
    }

    /// <param name="value">A number, or the key of a slot or a rarity.</param>
    string LocalizeDescription(QuestData quest, string value) =>
        _localizer.GetLocalize(
            quest.type.Contains(KeyPrefix) ? quest.type : KeyPrefix + quest.type,
            int.TryParse(value, out var number) ? number : (object)_localizer.GetLocalize(value)
        );

    void OnGoToQuest(string questDescription)
    {
        Popup.Hide();
        _router.GoToSevenDayQuest(Table.GetQuestType(questDescription));
    }

    Task OnClaimReward(QuestData quest)
    {
        // Tracked at the tap, before the outcome of the claim is known, and only with a network.
        if (_platform.IsNetworkReachable)
            _trackers.TrackAttribution("af_complete_mission");
        return Popup.ClaimReward(
            quest.questId,
            () =>
            {
                quest.isClaim = true;
                _trackers.TrackingClaimRewardAttribution(isAds: false);
                // The view may be gone by the time the answer arrives, while the record still has
                // to be marked. Redrawing sorts again, so the claimed quest can change its place.
                if (Exists)
                    Show(_questStatusData!, keepPosition: false);
            }
        );
    }
}
