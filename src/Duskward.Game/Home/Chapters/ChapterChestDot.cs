/*
 * Decides the notice for the chapter chests from local data and settings alone, so Check returns a
 * finished task.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Lit while the next chapter chest can be opened: its chapter cleared, or its time survived.</summary>
public sealed class ChapterChestDot(GameManager game) : NoticeDot
{
    public override FeatureType Feature => FeatureType.ChapterReward;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult(Check());

    Notice Check()
    {
        var progress = game.LocalData.ChapterData;
        var chests = game.GameSettings.ChapterUnlockSettings;
        // With no next chest known yet, the guess is stored in LocalData, so later readers of that
        // data see it too.
        if (string.IsNullOrEmpty(game.LocalData.ChapterChestData.chapterId))
            game.LocalData.ChapterChestData = chests.GuessNext(progress);

        var next = game.LocalData.ChapterChestData;
        if (chests.Data.Find(row => row.id == next.chapterId && row.type == next.chest) is { } chest)
            return !next.progressData.isClaim && (next.progressData.isUnlock || chest.IsReachedBy(progress));
        // Without a matching row the state is unknown, so the dot is left as it was.
        Qrb.Log.Warning("CheckChapterChestNoti", $"Not found setting {next.chapterId} chest {next.chest}");
        return Notice.Unchanged;
    }
}
