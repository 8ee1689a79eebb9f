using Duskward.Game.App;
using Duskward.Game.Services;
using Duskward.Game.Storage;

namespace Duskward.Game.Home;

/// <summary>Leads to the chapter chests and claims the first, on the client alone.</summary>
public sealed class TutorialChapterUnlock : TutorialBase
{
    [Inject]
    readonly Trackers _trackers = null!;

    public override async Task Play()
    {
        // Played again after the chest was opened, it would turn the chests back and pay twice.
        if (Game.GameSettings.ChapterUnlockSettings.Data is not [var first, var next, ..] || !IsWaiting(first))
            return;

        if (Menu?.CurrentView != MenuView.Home)
        {
            await PressTab("tutorial_home_tab", MenuView.Home);
            Signals.Fire<GoToHomeSignal>();
        }
        await Press(
            "tutorial_chest_button",
            () => Menu?.Home.GetTranformOfFeatureButton(FeatureType.ChapterReward),
            ShortPause
        );
        await Scenes.ShowScene(GameScene.ChapterUnlock, isCanBack: true);
        await Press(
            "tutorial_chest_claim",
            () => Scenes.GetCurrentScene()?.Node.GetInChildren<ChapterUnlockView>()?.ClaimButton
        );

        _trackers.TrackingClaimRewardAttribution(isAds: false);
        // The chest moves on as it is credited, so that the two are never apart. The backend pays it once it hears
        // that this tutorial is over, so there is no inventory to reload yet.
        Player.ChapterChestData = new()
        {
            chapterId = next.id,
            chest = next.type,
            progressData = new() { isUnlock = next.IsReachedBy(Player.ChapterData) },
        };
        await LetPlayerClose(await Rewards.Reveal(first.reward));
        Signals.Fire<ClaimTutorialChestSignal>();
    }

    bool IsWaiting(ChapterUnlockSettingsData chest) =>
        Player.ChapterChestData is var pointer
        && (string.IsNullOrEmpty(pointer.chapterId) || (pointer.chapterId, pointer.chest) == (chest.id, chest.type));
}
