/*
 * Guides the player to the small box in the shop, adds the starter weapon to the local inventory
 * and shows it in the real box popup. One silver key is taken after the player has closed that
 * popup. Nothing is sent from here: TutorialManager records the completion once Play returns, and
 * reloads the inventory when the backend has the key.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Shop;

namespace Duskward.Game.Home;

/// <summary>Leads to the shop and opens a box that holds the first weapon, on the client alone.</summary>
public sealed class TutorialOpenBox : TutorialBase
{
    /// <summary>
    /// Both checks come before the first prompt, so ending early leaves the inventory and the keys
    /// untouched.
    /// </summary>
    public override async Task Play()
    {
        // The backend gives the weapon once.
        if (
            Player.LsCompletedKey.Contains(TutorialManager.GetSaveKey(TutorialId.OPEN_BOX))
            || MakeFirstWeapon() is not { } weapon
        )
            return;

        await PressTab("tutorial_shop_tab", MenuView.Shop);
        Signals.Fire(new GoToShopSignal(ShopType.ShopBox));
        // The whole box is lit, but the hand points at its Buy button, or at the lit area if that
        // button is not found.
        await Press(
            "tutorial_open_box",
            () => OnScreen("BoxSmall"),
            ShortPause,
            () => OnScreen("BoxSmall")?.Find("Buy")
        );

        Player.InventoryData.Add(weapon);
        var popup = await Scenes.ShowPopup<OpenBoxPopup>();
        popup.SetData([weapon], ShopItems.SmallBox);
        await LetPlayerClose(popup);
        Currencies.Consume(Currency.KEY_SILVER, 1);
    }

    /// <summary>
    /// Null when the skill table lacks the weapon or the fusion table lacks the normal rarity, from
    /// whose row the level cap and the fusion needs are taken. The id and level 1 are what
    /// TutorialInventory searches for later.
    /// </summary>
    InventoryItem? MakeFirstWeapon()
    {
        var tables = Game.GameSettings;
        if (
            !tables.EquipmentSkillsSettings.Data.Exists(row => row.id == ItemIds.StarterWeapon)
            || tables.FusionSettings.Of(ItemRarity.normal) is not { } fusion
        )
            return null;
        return new()
        {
            itemId = ItemIds.StarterWeapon,
            itemClass = ItemClass.weapon,
            quantity = 1,
            data = new()
            {
                rarity = ItemRarity.normal,
                level = 1,
                maxLevel = fusion.maxLevel,
                fusionInfo = new()
                {
                    rarityRequire = fusion.rarityRequire,
                    isSameItem = fusion.raritySame,
                    quantityRequire = fusion.quantityRequire,
                },
            },
        };
    }
}
