namespace Duskward.Game.Battle;

/// <summary>One weapon or supply slot of the pause menu.</summary>
public sealed partial class PauseItemMain : Component
{
    [Inject]
    readonly IAssetManager _assets = null!;

    Node _dataObj = null!;
    Image _weaponIcon = null!;
    StarRow _stars = null!;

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
