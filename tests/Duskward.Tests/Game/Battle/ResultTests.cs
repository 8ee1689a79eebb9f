using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Model.Records;

namespace Duskward.Tests.Game.Battle;

public sealed class ResultTests
{
    [Fact]
    public void The_backend_grants_exactly_the_loot_that_a_victory_shows()
    {
        using var game = QuietBattle.Start();
        var (battle, gold) = (game.Battle, game.BackendGold);
        var before = Loot();
        (battle.NumberFragDesign, battle.CurrentTime) = (2, battle.EndTime);
        game.Hub.GameSettings.ShopSettings.RaritySmallBoxDatas[0].Rate = 0;
        game.Drop(ItemPref.Frag, 30).Drop(ItemPref.ChestSilver, 30).Do(() => battle.EarnGold(40));

        game.Do(battle.AfterFinishBoss).RunUntil(game.Shows<PopupEndGame>);
        var shown = Loot();
        game.Settle().Restart();

        Assert.Equal(4, shown.Count - before.Count);
        Assert.Contains(shown, item => item.EndsWith(nameof(ItemRarity.good)));
        Assert.Equal(shown, Loot());
        Assert.Equal(gold + 40 + game.Hub.RewardChapter.GetReward(2).gold, game.BackendGold);
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
        Assert.Equal(0, (int)game.LastResult["battle_info"]!["stats_player"]!["DictWeaponLevelInGame"]!["Shuriken"]!);

        List<string> Loot() =>
            [
                .. game
                    .Hub.LocalData.InventoryData.SelectMany(item =>
                        Enumerable.Repeat($"{item.itemId} {item.data.rarity}", item.quantity)
                    )
                    .Order(),
            ];
    }
}
