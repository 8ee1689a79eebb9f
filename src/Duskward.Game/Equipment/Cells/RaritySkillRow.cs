/*
 * Shows one skill as unlocked or locked: SetData compares the item's rarity with the one the skill
 * asks for, and both the icon and the text colour follow from that single test.
 */
namespace Duskward.Game.Equipment;

/// <summary>One of an item's rarity skills, dimmed until the item reaches that rarity.</summary>
public sealed partial class RaritySkillRow : Component
{
    static readonly Color UnlockColor = Color.White;
    static readonly Color LockColor = Color.Hex(0x9488C4);

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Image _imgState = null!;
    Label _txtSkill = null!;

    public void SetData(EquipmentSkillRarity data, ItemRarity currentRarity)
    {
        // Relies on ItemRarity being ordered from low to high; reaching exactly the skill's rarity
        // already unlocks it.
        var isUnlocked = currentRarity >= data.rarity;
        _imgState.Sprite = _assetManager.LoadSprite(
            isUnlocked ? $"icon_circle_{data.rarity}" : $"button_small_{data.rarity}"
        );
        _txtSkill.TextColor = isUnlocked ? UnlockColor : LockColor;
        _txtSkill.Text = _localizer.Benefit(data);
    }
}
