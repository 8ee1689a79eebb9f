namespace Duskward.Game.Battle;

/// <summary>One weapon's row of the damage statistics.</summary>
public sealed class PauseItemData : Component, ITemplate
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

    public Node Build(Kit ui) =>
        ui.On(
            out _background,
            normal_bg,
            ui.Box(
                Kit.DialogContentWidth,
                144,
                ui.Icon(out _weaponIcon, 108).At(Anchor.Left, 24),
                ui.Text(out _nameWeaponTxt, Theme.Value.Left).Sized(500, 52).At(Anchor.TopLeft, 152, -20),
                ui.Bar(out _percentBar, Theme.Amber, 520, 36).At(Anchor.BottomLeft, 152, 28),
                ui.Text(out _percentTxt, Theme.Heading.Right).Sized(150, 60).At(Anchor.Right, -28)
            )
        );

    public void SetData(WeaponCategory weapon, float percent)
    {
        var id = _gameManager.GetIdByWeaponCategory(weapon);
        _background.Sprite = _assets.LoadSprite(weapon.IsEvolved() ? evo_bg : normal_bg);
        _weaponIcon.Sprite = _assets.LoadSprite(id);
        _nameWeaponTxt.Text = _localizer.GetLocalize($"{id}_name");
        _percentTxt.Text = $"{(int)percent} %";
        _percentBar.FillAmount = percent / 100;
    }
}
