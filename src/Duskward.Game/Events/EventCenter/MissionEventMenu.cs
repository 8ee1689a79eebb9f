/*
 * Lists the missions of the event's first group and shows the ticket and currency balances.
 * SetData fills the list after a load, while UpdateUI redraws only the balances. Groups needs
 * MissionData, so HasData has to be checked before the other members are used.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The event's missions, which pay in tickets and event currency.</summary>
public sealed partial class MissionEventMenu : EventCenterMenu
{
    RecyclingList _scroller = null!;
    MiniItemCell _ticket = null!,
        _currency = null!;
    Node _balances = null!;

    public override bool HasData => MainPopup.MissionData is not null;

    public override bool HasNotice => Groups.Exists(group => group.quests.HasClaim());

    List<MissionEventCenter> Groups => MainPopup.MissionData!.mission;

    public override void SetData()
    {
        _txtDesEvent.Text = MainPopup.LocalizeBySize("event_center_mission_des");
        // An event without groups falls back to a new group instead of failing on null.
        var group = Groups.FirstOrDefault() ?? new();
        _scroller.Load(
            group.quests.InClaimOrder(),
            QuestCellBase.Height,
            (MissionCellView cell, MissionCenterQuest quest) =>
            {
                cell.SetData(quest);
                // Any rarity but normal overrides the rewards' own, so they all get the same frame
                // here.
                cell.SetMiniItemCell(quest.rewards, ItemRarity.excellent);
                cell.SetupButton(
                    () => OnClaimReward(group.quest_event_id, quest.quest_id),
                    () => MainPopup.OnGoToQuest(quest.quest_id)
                );
            },
            keepPosition: true
        );
    }

    public override void UpdateUI()
    {
        // Depends on the spin data, not on the missions: without a spin part both balances are
        // hidden.
        _balances.SetActive(MainPopup.SpinData is not null);
        ShowBalance(_ticket, EventCenterPopup.TicketName, MainPopup.TicketNumber);
        ShowBalance(_currency, EventCenterPopup.CurrencyName, MainPopup.CurrencyNumber);
    }

    void OnClaimReward(string groupId, string questId)
    {
        if (MainPopup.CheckOnline())
            MainPopup
                .Claim(async service => (await service.ClaimMissionCenter(groupId, questId))?.lsRewardData.OrNone())
                .Forget();
    }
}
