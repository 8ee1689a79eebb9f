/*
 * Groups a chapter's three difficulties and answers whether any of them still needs the player.
 * Trial combines both answers, and TrialProcessDataResponse uses that to find the first such
 * chapter.
 */
namespace Duskward.Model.Records;

/// <summary>The three difficulties of a chapter's trial.</summary>
public sealed class TrialsData(TrialModeData easy, TrialModeData normal, TrialModeData hard)
{
    public TrialModeData easy = easy;
    public TrialModeData normal = normal;
    public TrialModeData hard = hard;

    public TrialsData()
        : this(new(), new(), new()) { }

    /// <summary>
    /// TrialMode.none has no entry and throws, as does any undefined value.
    /// </summary>
    public TrialModeData this[TrialMode mode] =>
        mode switch
        {
            TrialMode.Easy => easy,
            TrialMode.Normal => normal,
            TrialMode.Hard => hard,
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };

    /// <summary>
    /// One difficulty is enough: easy cleared but unclaimed gives true, whatever the others hold.
    /// </summary>
    public bool IsClearNotClaim() => easy.IsClearNotClaim() || normal.IsClearNotClaim() || hard.IsClearNotClaim();

    public bool IsNotClear() => easy.IsNotClear() || normal.IsNotClear() || hard.IsNotClear();
}
