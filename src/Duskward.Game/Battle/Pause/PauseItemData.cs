/*
 * Fills one row of the damage statistics, which PopupDataWeapon activates and hands a weapon with
 * its share of the damage.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>One weapon's row of the damage statistics.</summary>
public sealed partial class PauseItemData : Component
{
    const string normal_bg = "Container_Typel_02";
    const string evo_bg = "Container_Typel_03";

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Image _background = null!,
        _weaponIcon = null!,
        _percentBar = null!;
    Label _nameWeaponTxt = null!,
        _percentTxt = null!;

    /// <summary>
    /// The percent runs from 0 to 100. The label drops the fraction while the bar keeps it: 33.7
    /// reads as 33 and fills 0.337 of the bar.
    /// </summary>
    public void SetData(WeaponCategory weapon, float percent)
    {
        // The one id serves as the icon's sprite name and, with "_name" added, as the key of the
        // weapon's name.
        var id = _gameManager.GetIdByWeaponCategory(weapon);
        _background.Sprite = _assets.LoadSprite(_gameManager.WeaponInGameData.IsEvolved(weapon) ? evo_bg : normal_bg);
        _weaponIcon.Sprite = _assets.LoadSprite(id);
        _nameWeaponTxt.Text = _localizer.GetLocalize($"{id}_name");
        _percentTxt.Text = _localizer.GetLocalize("percent", (int)percent);
        _percentBar.FillAmount = percent / 100;
    }
}
