/*
 * Keeps each chapter's trial progress as marks in the account's Lifetime record and pays the trial
 * rewards. A won trial battle reaches MarkCleared through BattleRecords.Credit; that mark opens
 * the next difficulty and allows Claim to pay this one. Standing derives all three states from the
 * marks, and serves the progress list, the claim and the check before a trial battle starts.
 */
namespace Duskward.Server.Battles;

/// <summary>A cleared chapter opens its easy trial, and each difficulty the next. Every trial pays once.</summary>
public static class Trials
{
    /// <summary>
    /// TrialMode.none is left out, so ModeOf refuses its name.
    /// </summary>
    static readonly TrialMode[] Modes = [TrialMode.Easy, TrialMode.Normal, TrialMode.Hard];

    internal static void Map(Routes routes)
    {
        routes.Get(ApiPaths.TRIAL_API_EVENT_ENDPOINT, Progress);
        routes.Post(
            ApiPaths.TRIAL_API_EVENT_ENDPOINT,
            (account, body) => Claim(account, body.Number("chapter"), ModeOf(body.Text("level")))
        );
    }

    public static void MarkCleared(PlayerAccount account, int chapter, TrialMode mode) =>
        account.Lifetime[ClearKey(chapter, mode)] = 1;

    public static TrialReceiveRewardData Claim(PlayerAccount account, int chapter, TrialMode mode)
    {
        // Must come before the grant, since nothing below looks at the clear mark or an earlier
        // claim again.
        account.Lifetime.Claim(ClaimKey(chapter, mode), Standing(account, chapter, mode).isClear);
        // The difficulty's numeric value is the row index, so the table's rows must stay in the
        // order of the enum's values.
        var row = account.Tables.Battle.TrialMenu.LsTrialData[(int)mode];
        account.Grant(new Bundle { [ItemIds.Gem] = row.gem, [ItemIds.Dna] = row.dna });
        // The trial screen knows DNA only in lower case.
        return new()
        {
            lsItem = [new() { itemId = ItemIds.Gem, quantity = row.gem }, new() { itemId = "dna", quantity = row.dna }],
        };
    }

    internal static string NameOf(TrialMode mode) => mode.ToString().ToLowerInvariant();

    /// <summary>
    /// The match is exact against the lower-case names: "easy" is found, "Easy" is refused.
    /// </summary>
    internal static TrialMode ModeOf(string name) =>
        Array.FindIndex(Modes, mode => NameOf(mode) == name) is >= 0 and var index
            ? Modes[index]
            : throw new Refusal("Unknown difficulty.");

    /// <summary>
    /// Normal in chapter 3 needs ChaptersCleared of at least 3 and the mark "trial_clear:3:Easy".
    /// The step to mode - 1 relies on the difficulties having consecutive enum values.
    /// </summary>
    internal static TrialModeData Standing(PlayerAccount account, int chapter, TrialMode mode) =>
        new()
        {
            isUnlock =
                chapter <= account.State.ChaptersCleared
                && (mode == TrialMode.Easy || account.Lifetime.Has(ClearKey(chapter, mode - 1))),
            isClear = account.Lifetime.Has(ClearKey(chapter, mode)),
            isClaim = account.Lifetime.Has(ClaimKey(chapter, mode)),
        };

    static TrialProcessDataResponse Progress(PlayerAccount account) =>
        new()
        {
            lsTrial =
            [
                .. Enumerable
                    .Range(1, account.Tables.ChapterInfoSettings.maxChapter)
                    .Select(chapter => new Trial(
                        BattleRecords.ChapterId(chapter),
                        new(
                            Standing(account, chapter, TrialMode.Easy),
                            Standing(account, chapter, TrialMode.Normal),
                            Standing(account, chapter, TrialMode.Hard)
                        )
                    )),
            ],
        };

    /// <summary>
    /// The enum's name goes in unchanged, not in the lower case of NameOf. Renaming a difficulty or
    /// changing the format would leave marks already set unfound.
    /// </summary>
    static string ClearKey(int chapter, TrialMode mode) => $"trial_clear:{chapter}:{mode}";

    static string ClaimKey(int chapter, TrialMode mode) => $"trial_reward:{chapter}:{mode}";
}
