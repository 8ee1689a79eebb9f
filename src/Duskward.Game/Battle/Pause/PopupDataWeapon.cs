using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Each weapon's share of the damage dealt in this battle.</summary>
public sealed partial class PopupDataWeapon : BasePopup
{
    [Inject]
    readonly InGameManager _manager = null!;

    PauseItemData[] LsDataItem = [];
    MyButton _dataCloseBtn = null!;
    Node _noDamage = null!;

    /// <summary>With every row in use, the last takes what rounding leaves, so that they add up to 100.</summary>
    public void LoadPercent()
    {
        foreach (var row in LsDataItem)
            row.SetActive(false);
        var remainder = 100;
        foreach (var (row, (weapon, damage)) in LsDataItem.Zip(_manager.DictDmg))
        {
            var percent = row == LsDataItem[^1] ? remainder : damage / _manager.TotalDmg * 100;
            remainder -= (int)percent;
            row.SetActive(true);
            row.SetData(weapon, percent);
        }
        _noDamage.SetActive(_manager.DictDmg.Count == 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dataCloseBtn.OnClick(() => DisablePopup());
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FadeIn();
        LoadPercent();
    }
}
