/*
 * Shoots interface parts that belong to no single screen by filling them with sample data instead
 * of playing towards them. Rewards feeds a reward popup by hand, follows the fly-in after it
 * closes and then raises the loading overlay. CellsAndTabs builds a window of its own from the Kit
 * and hangs it in the overlay layer. Both draw on the Loot table, and both make their changes to
 * the interface inside the game's Do.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Morvane.Framework.Localize;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>What every screen shares: rewards, fly-ins, the loading overlay, cells and tabs.</summary>
static class FrameScenes
{
    /// <summary>
    /// CellsAndTabs shows all entries but the first in its six cells, so the seven here fit
    /// exactly. Zip stops at the shorter side: an eighth entry would not be shown there, and a
    /// missing one would leave a cell unfilled.
    /// </summary>
    static readonly RewardItemData[] Loot =
    [
        new(ItemIds.Gold, 12500),
        new(ItemIds.Gem, 300),
        new(ItemIds.Dna, 4),
        new(Constant.ID_STAMINA, 15),
        new(Constant.ID_KEY_GOLD, 1),
        new("frag_design_belt", 12),
        new(Constant.ID_CLOTHING_S, 1, ItemRarity.epic, EquipmentRules.SRank),
    ];

    public static void Rewards(Album gallery)
    {
        using var game = gallery.AtHome();
        var scenes = game.Resolve<SceneManager>();
        var popup = game.Await(scenes.ShowPopup<RewardPopup>);
        // Everything is added before ShowReward is called, in one Do, so that the popup opens with
        // its full content.
        game.Do(() =>
        {
            foreach (var reward in Loot)
                popup.AddItem(
                    reward.itemId,
                    reward.quantity,
                    Utilities.GetItemAutoRarity(reward.itemId, reward.rarity),
                    reward.rank
                );
            popup.AddInventoryData([
                new()
                {
                    itemId = "weapon_16",
                    quantity = 1,
                    data = { level = 12, rarity = ItemRarity.excellent_1 },
                },
            ]);
            popup.ShowReward("rewards");
        });
        gallery.Shoot("RewardPopup", game.Run(2));
        // Closing the popup sets the currency flying; 1.1 seconds later it is still on its way.
        gallery.Shoot("CurrencyFlyIn", game.Escape().Run(1.1f));

        // Three seconds let the flight end, so that no currency is left in the overlay picture.
        game.Run(3).Do(() => scenes.ShowLoading("loading_purchase")).Run(.5f);
        gallery.Shoot("LoadingOverlay", game.Tick());
    }

    public static void CellsAndTabs(Album gallery)
    {
        using var game = gallery.AtHome();
        var ui = game.Resolve<Kit>();
        // The out parameters hand back the created parts, which the Do below fills once the window
        // is in place.
        var content = ui.Column(
            40,
            ui.Row(12, ui.Parts(out DynamicTextTabCell[] tabs, 3)),
            ui.Row(12, ui.Parts(out PopupDynamicTabCell[] itemTabs, 3)),
            ui.Part(out LanguageSelectCell language),
            ui.Space(160),
            ui.Row(16, ui.Parts(out MiniItemCell[] cells, 6))
        );
        game.Do(() =>
        {
            var window = ui.Window(ui.Text("rewards", Theme.Title), content);
            game.Resolve<SceneManager>()
                .GetLayerTransform(SceneLayer.Overlay)
                .With(ui.Solid(Theme.Backdrop).With(window));
            // The index starts at 0 and the label at 1, so the tabs read day 1 to 3. The two flags
            // single out the first and the last tab, which gives three different looks in one row.
            foreach (var (index, tab) in tabs.Index())
                tab.SetData(
                    NumberedWord.Join(game.Text(LocalizedKey.DAY), index + 1, " "),
                    index,
                    index == 0,
                    index == 2,
                    null
                );
            tabs[1].ShowNoti(true);
            foreach (var (index, tab) in itemTabs.Index())
                tab.SetData($"gloves_0{index + 1}", null);
            itemTabs[0].SelectTabEffect();
            language.SetData("en", isSelect: true, null);
            foreach (var (cell, reward) in cells.Zip(Loot[1..]))
                cell.SetData(reward.itemId, reward.rarity, reward.quantity, rank: reward.rank);
        });
        // The tap comes .3 seconds before the picture, so the shot includes the cell's response to
        // it.
        gallery.Shoot("CellsAndTabs", game.Tick().Tap(cells[0]).Run(0.3f));
    }
}
