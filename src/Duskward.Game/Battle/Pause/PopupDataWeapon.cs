namespace Duskward.Game.Battle;

/// <summary>Each weapon's share of the damage dealt in this battle.</summary>
public sealed class PopupDataWeapon : BasePopup, ITemplate
{
    [Inject]
    readonly InGameManager _manager = null!;

    PauseItemData[] LsDataItem = [];
    MyButton _dataCloseBtn = null!;
    Node _noDamage = null!;

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("damage_title", Theme.Title),
                    ui.Column(12, ui.Parts(out LsDataItem, PlayerManager.Slots))
                        .With(
                            ui.Panel(Theme.Inset, ui.Text("damage_none", Theme.Hint))
                                .Padded(40, 80)
                                .Fill()
                                .As(out _noDamage)
                        )
                )
                .With(ui.CloseButton(out _dataCloseBtn))
        );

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
