using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The one reward of the pass whose tile previews what it can give.</summary>
static class EpicChoiceBox
{
    public const string Id = "box_choose_epic";

    public static void OpenInfoEquipment(SceneManager scenes) =>
        scenes.Open<InfoSpecialBoxPopup>(popup =>
            popup.SetData([.. Enum.GetValues<ItemClass>().Where(kind => kind.IsSlot())], ItemRarity.epic, false)
        );
}
