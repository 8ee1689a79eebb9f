using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Shows a piece of equipment that the player does not own, as it would be received.</summary>
public sealed partial class ShowEquipmentInfoPopup : BasePopup
{
    [Inject]
    readonly GameSettingsManager _gameSettings = null!;

    ItemSheet _sheet = null!;

    /// <summary>An item without a level is given level 1.</summary>
    public void SetData(InventoryItem data)
    {
        data.data.level = Math.Max(data.data.level, 1);
        _sheet.SetData(data, $"1/{Math.Max(_gameSettings.Equipment.MaxLevel(data.data.rarity), 1)}");
    }
}
