/*
 * Heads both choice chest popups: the box id picks the picture and the rarity picks the text.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The picture and the description of a chest whose contents the player chooses.</summary>
public sealed partial class ChoiceBoxHeader : Component
{
    /// <summary>
    /// These ids double as sprite names and as the bag item ids that OpenSpecialBoxPopup compares,
    /// so they must fit both uses.
    /// </summary>
    public const string EpicBoxId = "box_choose_epic";
    public const string SBoxId = "box_choose_s_excellent";

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    ItemFace _face = null!;
    Label _txtDes = null!;

    public void SetData(string boxId, ItemRarity rarity)
    {
        _face.Show(_assetManager.LoadSprite(boxId), rarity, amount: null);
        // Rarities other than epic and excellent fall back to the general title.
        _txtDes.Text = _localizer.GetLocalize(
            rarity switch
            {
                ItemRarity.epic => "des_view_equipment_info_epic",
                ItemRarity.excellent => "des_view_equipment_info_excellent_s",
                _ => "box_choose_title",
            }
        );
    }
}
