/*
 * Draws one tab from its MissionCenterData and sends claims back to the popup. SetData runs for
 * each load and refills the chests, the timer and the list; mission cells claim through
 * OnClaimReward, chests directly through the popup.
 */
using Duskward.Game.App;
using Duskward.Game.Services;

namespace Duskward.Game.Events;

/// <summary>A tab of the mission centre: its stars and chests, the time to its reset, and its missions.</summary>
public sealed partial class NewsMenu : Component
{
    [Inject]
    readonly Trackers _trackers = null!;

    public Node StarIcon => _track.Icon;

    public void SetData(MissionCenterPopup popup, MissionCenterData data)
    {
        _content.SetActive(true);
        SetupListChest(popup, data);
        _timer.SetActive(Resets && data.proccess_quest.Count > 0);
        _timeLeft.CaptionKey = Quest7Day.TIME_LEFT;
        _timeLeft.Start(data.expired);
        _scroller.Load(
            data.quests.InClaimOrder(),
            QuestCellBase.Height,
            (QuestCellView cell, MissionCenterQuest quest) =>
            {
                cell.SetData(quest);
                cell.SetMissionRewards(quest.rewards);
                cell.SetupButton(
                    () => OnClaimReward(popup, data.quest_event_id, quest.quest_id),
                    () => popup.OnGoToQuest(quest.quest_id)
                );
            }
        );
    }

    void OnClaimReward(MissionCenterPopup popup, MissionCenterType kind, string questId)
    {
        // Offline, neither the claim nor the tracking event goes out.
        if (!popup.CheckOnline())
            return;
        popup.ClaimReward(kind, questId);
        _trackers.TrackAttribution("af_complete_mission");
    }

    void SetupListChest(MissionCenterPopup popup, MissionCenterData data)
    {
        var chests = data.proccess_quest.ConvertAll(chest => new QuestProcessData
        {
            reward = chest.rewards,
            canClaim = chest.can_claim,
            isClaim = chest.is_claim,
            processId = chest.quest_id,
            starRequire = chest.require_star,
        });
        // A tab without chests hides the track, and the progress below is then skipped, as there
        // is no last chest to measure against.
        _track.SetActive(chests.Count > 0);
        _track.ShowChests(popup, chests, id => popup.ClaimReward(data.quest_event_id, id), lastPeeksLeft: true);
        // The last chest sets the full length of the track, so it must need the most stars: 60
        // stars with a last chest at 100 fill .6.
        if (chests is [.., var last])
            _track.ShowProgress(data.star, (float)data.star / last.starRequire);
    }
}
