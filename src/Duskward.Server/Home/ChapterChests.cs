/*
 * Keeps the progress as one number, ChestsClaimed, which is also the index of the next chest in
 * the table. Next reads that chest, CanClaim tests whether it is earned, and PayNext moves the
 * number on and grants the reward. Chests are known by position only, so reordering the table
 * changes which ones an account has had.
 */
namespace Duskward.Server.Home;

/// <summary>The chapter chests, opened strictly in table order.</summary>
public static class ChapterChests
{
    internal static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_CHAPTER_CHEST_ENDPOINT, Read);
        routes.Post(
            ApiPaths.API_CHAPTER_CHEST_ENDPOINT,
            (account, _) =>
            {
                Require(CanClaim(account), "The next chest has not been earned.");
                return new ChapterChestClaimResponse { chapterReward = PayNext(account) };
            }
        );
    }

    /// <summary>
    /// A cleared chapter frees its chests whatever their type. In the current, uncleared chapter a
    /// chest opens by time record, its duration being in minutes, and one of type CLEAR has to
    /// wait.
    /// </summary>
    public static bool CanClaim(PlayerAccount account) =>
        Next(account) is { } chest
        && (
            chest.chapter <= account.State.ChaptersCleared
            || (
                chest.chapter == account.Chapter
                && chest.type != ChapterChestType.CLEAR
                && account.State.TimeRecord >= chest.duration * Clock.Minute
            )
        );

    /// <summary>
    /// Does not test CanClaim: the route does so first, while the chapter chest tutorial pays
    /// without it.
    /// </summary>
    public static List<RewardItemData> PayNext(PlayerAccount account)
    {
        var chest = Known(Next(account), "chest");
        account.State.ChestsClaimed++;
        return account.Grant(chest.reward);
    }

    static ChapterUnlockSettingsData? Next(PlayerAccount account) =>
        account.Tables.ChapterUnlockSettings.Data.ElementAtOrDefault(account.State.ChestsClaimed);

    static ChapterChestResponse Read(PlayerAccount account)
    {
        var next = Next(account);
        // Once the table is used up, its last chest stays on show, marked as claimed.
        var shown = next ?? account.Tables.ChapterUnlockSettings.Data[^1];
        return new()
        {
            chapterChest = new()
            {
                chapterId = shown.id,
                chest = shown.type,
                progressData = new() { isClaim = next is null, isUnlock = CanClaim(account) },
            },
        };
    }
}
