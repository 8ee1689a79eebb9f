namespace Duskward.Game.Battle;

/// <summary>One weapon or supply slot of the pause menu.</summary>
public sealed class PauseItemMain : Component, ITemplate
{
    [Inject]
    readonly IAssetManager _assets = null!;

    Node _dataObj = null!;
    Image _weaponIcon = null!;
    StarRow _stars = null!;

    public Node Build(Kit ui) =>
        ui.On(
            Theme.Inset,
            ui.Box(
                134,
                170,
                ui.Layer(
                        ui.Icon(out _weaponIcon, 108).At(Anchor.Top, 0, -12),
                        StarRow.Build(ui, out _stars, 24).At(Anchor.Bottom, 0, 16)
                    )
                    .As(out _dataObj)
            )
        );

    /// <summary>Shows an item at a level, counted from 0; null empties the slot.</summary>
    public void SetData(string? id, int level)
    {
        _dataObj.SetActive(id != null);
        if (id == null)
            return;
        _weaponIcon.Sprite = _assets.LoadSprite(id);
        if (level == PlayerManager.EvolvedLevel)
            _stars.ShowEvolved();
        else
            _stars.ShowLevel(level);
    }
}
