/*
 * Runs the two purchases of the battle pass: the next level for gems, and the premium pass through
 * its own popup. Both first check that the season runs, and both reload the record after success.
 * A failed gem purchase goes to Reconcile and takes no gems off the local balance.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassViewController
{
    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    void OnClickShowUnlockBattlePass()
    {
        if (!CheckSeasonRuns())
            return;
        // The offer holds for this season only, even if the next one begins while the player thinks.
        var (pass, missing) = (_packData, Stars.Target - Stars.Current);
        // With 30 of 50 stars and 2 gems a star, 20 stars are missing and the price is 40.
        var needGem = missing * _gameManager.GameSettings.PassPrice.GemsPerStar;
        _sceneManager.Open<PopupConfirmUnlockBattlePass>(popup =>
        {
            popup.ShowLevels(_curLevel, _curLevel + 1);
            popup.SetupData(
                _localizer.GetLocalize("evolve_button_skill_unlock"),
                _localizer.GetLocalize("des_unlock_level_battle_pass_by_gem", missing),
                needGem,
                price => OnClickUnlockBattlePass(pass, price).Forget(),
                _localizer.CountBadge(needGem)
            );
        });
    }

    async Task OnClickUnlockBattlePass(BattlePassPackData pass, int needGem)
    {
        Dictionary<string, object?> body = new() { ["current_season_bp"] = pass.Season, ["is_status"] = pass.IsStatus };
        if (!await _requests.Run(Node, RequestTexts.Buy, () => Backend.UnLockLevelBattlePass(body)))
        {
            await Reconcile();
            return;
        }
        // Before the reload, in whose course an inventory reply could bring the balance that is already lower.
        _currencyManager.Consume(ItemIds.Gem, needGem);
        await LoadData();
    }

    void ViewBattlePass()
    {
        if (!CheckSeasonRuns())
            return;
        // Splits the rows at the player's level: at level 4, rows 1 to 4 go under true and the
        // rest under false.
        var levels = _packData.ListBattlePass.ToLookup(row => row.Level <= _curLevel);
        _sceneManager.Open<BuyBattlePassViewPopup>(popup =>
            popup.SetData(BuyBattlePassSuccess, SumPremiumRewards(levels[true]), SumPremiumRewards(levels[false]))
        );
    }

    void BuyBattlePassSuccess()
    {
        // The button must not offer the pass again should there be no connection for the reload.
        BuyPackSuccess();
        LoadData().Forget();
    }

    /// <summary>
    /// Puts both premium packs of every row together and adds them up by currency, so 100 and 50 of
    /// one item become a single entry of 150.
    /// </summary>
    static List<BattlePassRewardData> SumPremiumRewards(IEnumerable<BattlePassData> rows) =>
        [
            .. rows.SelectMany(row =>
                    new[] { row.RewardBattlePass.Premium_Pack_1, row.RewardBattlePass.Premium_Pack_2 }
                )
                .GroupBy(pack => pack.currency)
                .Select(packs => new BattlePassRewardData(packs.Key, packs.Sum(pack => pack.quantity))),
        ];

    /// <summary>
    /// Without a record yet, both patterns fail on null, so the answer is false and no notice
    /// appears.
    /// </summary>
    bool CheckSeasonRuns()
    {
        if (_packData is { Is_Expire: true })
            _sceneManager.ShowNotice(Constant.EVENT_END, this);
        return _packData is { Is_Expire: false };
    }
}
