/*
 * Decides what a tap on a reward does: show information, offer the premium pass or claim. A row's
 * item and the chest's popup both claim through ClaimBattlePass, which marks the pack on success
 * and reloads the record on failure.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassViewController
{
    static readonly RequestTexts ClaimTexts = new("claim_fail");

    [Inject]
    readonly RewardFlow _rewards = null!;

    void OnItemInfo(PassTrack track, BattlePassData row)
    {
        var pack = track.PackOf(row.RewardBattlePass);
        if (!pack.can_claim)
            EpicChoiceBox.OpenInfoEquipment(_sceneManager);
        else if (!pack.unlock)
            ViewBattlePass();
        else
            ClaimBattlePass(track, row.Level, pack).Forget();
    }

    void ShowPeekReward(Vector2 position) =>
        _sceneManager.Open<RewardBattlePassPeekPopup>(peek =>
        {
            // Kept in a local, so that the popup claims the bonus it was opened with even if
            // _packData is replaced meanwhile.
            var bonus = _packData.Bonus;
            peek.SetupData(bonus, position, ClaimBoxItem);

            void ClaimBoxItem()
            {
                peek.Hide();
                ClaimBattlePass(PassTrack.Free, bonus.Level, bonus.Free).Forget();
            }
        });

    async Task ClaimBattlePass(PassTrack track, int level, BattlePassPack pack)
    {
        var granted = await _requests.Claim(
            Node,
            ClaimTexts,
            async () => await Backend.ClaimBattlePass(track.Id, level) is { } claimed ? Claimed(pack, claimed) : null,
            onRewardsClosed: () => FetchSharedRecord().Forget()
        );
        // A null reply from the backend is passed on as null and ends here too.
        if (granted is null)
            await Reconcile();
    }

    List<RewardItemData> Claimed(BattlePassPack pack, IEnumerable<BattlePassReward> granted)
    {
        // The list is redrawn from these flags at once, without waiting for a fetch. The reply may
        // come after the screen has closed, hence the check of Exists.
        pack.can_claim = pack.is_claim = pack.unlock = true;
        if (Exists)
            _scroller.ReloadData(keepPosition: true);
        return [.. granted.Select(AsReward)];
    }

    /// <summary>Only a piece of equipment, which has a level, brings a rarity of its own.</summary>
    static RewardItemData AsReward(BattlePassReward reward) =>
        reward.CustomData is { level: not 0 } item
            ? new(reward.ItemId, reward.Quantity, item.rarity, item.rank ?? "")
            : new(reward.ItemId, reward.Quantity);
}
