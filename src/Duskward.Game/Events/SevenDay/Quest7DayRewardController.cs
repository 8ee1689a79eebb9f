/*
 * Draws the star track and turns taps on its milestones into claims or previews. Setup rebuilds
 * the views from the popup's own records. A tap on a glowing milestone blocks input at once, but
 * the claim is sent only when the opening effect has ended. Stars won by a claim come back through
 * BonusProcess, which moves the bar and then lights the milestones it has reached.
 */
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The star bar of the 7-day quests, with its milestones alternately above and below it.</summary>
public sealed partial class Quest7DayRewardController : Component
{
    const string RankSuffix = "_s";

    readonly List<(QuestProcessData Milestone, QuestRewardView View)> _lsQuest7DayReward = [];

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    Quest7DayPopup Popup => Node.GetInParent<Quest7DayPopup>()!;

    /// <param name="milestones">Ascending; the last one is the end of the bar.</param>
    public void Setup(List<QuestProcessData> milestones, int stars)
    {
        _lsQuest7DayReward.Clear();
        _marks.DestroyChildren();
        _views.DestroyChildren();

        // Must precede the loop: it clears the bar's milestones and sets the total and count from
        // which positions are worked out, and the loop registers the milestones anew.
        _processBar.Setup(stars, milestones[^1].starRequire, milestones.Count);
        foreach (var (index, milestone) in milestones.Index())
            CreateQuestReward(milestone, index, isFinal: index == milestones.Count - 1);
        // Needs the milestones registered above. With marks at 20, 50 and 100, 35 stars are
        // halfway from the first to the second, so (1 + 0.5) / 3 fills half the bar.
        _processBar.SetupEqualyProcess(isLimitPoint: false);
        _fxCurrency.SetupQuestStarTarget(_imgStar);
    }

    public void BonusProcess(int process) =>
        _processBar.BonusProcessEqualy(process, isDoText: true, isLimitPoint: false, OnProcessCompleted);

    static bool IsItemReward(QuestProcessData milestone) =>
        milestone.reward.Exists(reward =>
            Enum.GetValues<ItemClass>().Any(kind => kind.IsSlot() && reward.itemId == kind + RankSuffix)
        );

    /// <summary>
    /// Receives the bar's new total, not the gain. Milestones already opened stay open and do not
    /// glow again, because SetChestCanClaim passes IsOpen on.
    /// </summary>
    void OnProcessCompleted(int stars)
    {
        foreach (var (milestone, view) in _lsQuest7DayReward)
            if (milestone.starRequire <= stars)
                view.SetChestCanClaim();
    }

    void CreateQuestReward(QuestProcessData milestone, int index, bool isFinal)
    {
        // Even indices stand above the bar and odd ones below. The last counts as on top whatever
        // its index, which puts its number beneath it.
        var isLaidOnTop = isFinal || index % 2 == 0;
        var showsItems = isFinal || IsItemReward(milestone);
        QuestRewardView view = showsItems
            ? Instantiate<QuestItemRewardView>(_views)
            : Instantiate<QuestChestRewardView>(_views);
        view.Node.Name = $"Milestone{index + 1}";
        Place(view.Node, _processBar.GetProcessEqualyPosition(index, milestone.starRequire), isLaidOnTop, isFinal);

        view.Setup(milestone, isLaidOnTop);
        view.SetupAction(
            () => Popup.BlockObj.SetActive(true),
            () => Preview(milestone.reward, view, showsItems),
            () => Popup.ClaimReward(milestone.processId, () => milestone.isClaim = true).Forget()
        );
        _lsQuest7DayReward.Add((milestone, view));
    }

    /// <summary>An S item is shown as the shop shows it; anything else in a bubble.</summary>
    void Preview(List<RewardItemData> rewards, QuestRewardView view, bool showsItems)
    {
        var sItems = _gameManager.LocalData.PlayerShopData.SBoxShop.itemsChance;
        // Takes the first reward that is among the S items. The explicit -1 matters, since the
        // usual default of 0 would point at the first item.
        var index = rewards
            .Select(reward => sItems.FindIndex(item => item.itemId == reward.itemId))
            .FirstOrDefault(found => found >= 0, -1);
        if (showsItems && index >= 0)
            _sceneManager.Open<SBoxInfoPopup>(popup => popup.SetData(sItems, index));
        else
            Popup.ShowRewardPeekPopup(rewards, view.Node.Position, isLeft: false);
    }
}
