/*
 * Answers from the flags that the query already carries, so the returned task is complete at once.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Lit by the backend's piggy-bank flag.</summary>
public sealed class PiggyBankDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.PiggyBank;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.PiggyBank);
}
