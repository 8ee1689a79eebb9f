using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>
/// Lit while a reward of the pass waits at or below its level. The pass's button shows only while a season runs, and a
/// season that is known to have stopped is not asked for again.
/// </summary>
public sealed class BattlePassDot(GameManager game, ServiceManager services, RequestFlow requests) : NoticeDot
{
    public override FeatureType Feature => FeatureType.BattlePass;

    public override async Task<Notice> Check(NoticeQuery query)
    {
        if (!requests.CheckOnline(query.Screen, LocalizedKey.NO_INTERNET))
            return Notice.Unchanged;
        if (
            game.BattlePassData is not { IsStatus: false }
            && await services.PlayerService.GetBattlePass() is { } fetched
        )
            game.BattlePassData = fetched;
        if (game.BattlePassData is not { } pass)
            return Notice.Unchanged;
        if (!pass.IsStatus)
            return new(IsLit: null, IsShown: false);

        var level = game.GameSettings.BattlePassStarSettings.LevelOf(pass.ProgressStarBattlePass);
        return new(
            pass.Bonus.Free is { can_claim: true, is_claim: false }
                || pass.ListBattlePass.Exists(row => row.Level <= level && IsWaiting(row.RewardBattlePass)),
            IsShown: true
        );

        static bool IsWaiting(RewardBattlePass rewards) =>
            !rewards.Free.is_claim
            || rewards.Premium_Pack_1 is { can_claim: true, is_claim: false, unlock: true }
            || rewards.Premium_Pack_2 is { can_claim: true, is_claim: false, unlock: true };
    }
}
