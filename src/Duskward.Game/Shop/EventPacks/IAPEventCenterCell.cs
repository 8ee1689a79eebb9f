/*
 * Fills one pack card from the backend's item: SetData passes the contents through ShowItem, one
 * cell at a time, then hands price style, sale state and tap action to the base card. The tap only
 * calls back with the pack; the popup decides how it is paid for.
 */
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The card of one event pack.</summary>
public sealed partial class IAPEventCenterCell : PackCell
{
    const string EpicChoiceBox = "box_choose_epic";
    const string SChoiceBox = "box_choose_s_excellent";

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly IEventManager _events = null!;

    Label _txtLimitChance = null!;

    /// <summary>
    /// The id alone marks a video pack, and the match is case-sensitive. The popup uses the same
    /// test to choose between video and store.
    /// </summary>
    public static bool IsVideo(IAPEventCenterItem pack) => pack.item_id.Contains("ads");

    public void SetData(IAPEventCenterItem data, Action<IAPEventCenterItem> cbBuyPack)
    {
        var contents = data.custom_data;
        SetBenefitData(contents.items, ShowItem);
        // Style bounds are exclusive: a price of 10 gives excellent, 10.5 would give epic, and a
        // pack without a price gives good.
        ShowOffer(
            data.item_id,
            $"{StyleOf(data)}",
            contents.value_increase,
            IsVideo(data),
            isGone: contents.purchase_remain <= 0,
            () => cbBuyPack(data)
        );
        _txtLimitChance.Text = Localizer.GetLocalize("turn_trade_left", contents.purchase_remain);
    }

    /// <summary>A dearer pack gets a grander card.</summary>
    static ItemRarity StyleOf(IAPEventCenterItem pack) =>
        pack.item_price.FirstOrDefault()?.price switch
        {
            > 30 => ItemRarity.legend,
            > 10 => ItemRarity.epic,
            > 5 => ItemRarity.excellent,
            > 0 => ItemRarity.better,
            _ => ItemRarity.good,
        };

    void ShowItem(MiniItemCell cell, RewardItemData item)
    {
        var (id, rarity) = (item.itemId, Utilities.GetItemAutoRarity(item.itemId));
        // Choice boxes are tested first because only they open a popup on a tap; event items take
        // their picture from the event's own art.
        if (id is EpicChoiceBox or SChoiceBox)
            cell.SetData(id, rarity, item.quantity, () => OpenSpecialChestPopup(id), hideQuantity: true);
        else if (_events.DictEventSprite.TryGetValue(id, out var art))
            cell.SetDataEvent(id, art, rarity, item.quantity, hideQuantity: true);
        else
            cell.SetData(id, rarity, item.quantity, hideQuantity: true);
    }

    /// <summary>
    /// The last argument is true for the S box and false for the epic one.
    /// </summary>
    void OpenSpecialChestPopup(string itemId) =>
        _scenes.Open<InfoSpecialBoxPopup>(popup =>
            popup.SetData([.. EquipmentRules.Slots], Utilities.GetItemAutoRarity(itemId), itemId != EpicChoiceBox)
        );
}
