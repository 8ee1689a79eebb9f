namespace Duskward.Game.Battle;

/// <summary>The stars of a weapon's or supply's level.</summary>
public sealed partial class StarRow : Component
{
    const string Filled = "Icon_Star_03";
    const string Empty = "Icon_Star_01";
    const string Evolved = "Icon_Star_04";
    const float LoneScale = 1.4f;

    [Inject]
    readonly IAssetManager _assets = null!;

    readonly Image[] _stars = new Image[PlayerManager.TopLevel + 1];

    /// <summary>Fills the stars up to a level, counted from 0, and returns the last one filled.</summary>
    public Image ShowLevel(int level)
    {
        for (var i = 0; i < _stars.Length; i++)
            Set(i, i <= level ? Filled : Empty);
        return _stars[Math.Min(level, _stars.Length - 1)];
    }

    public void ShowEvolved() => ShowOne(Evolved);

    /// <summary>Returns the star that the upgrade adds, if it adds one.</summary>
    public Image? Show(UpgradeItemData item)
    {
        if (!item.isEvo && !item.IsStandIn)
            return ShowLevel(item.Level);
        ShowOne(item.isEvo ? Evolved : Filled);
        return null;
    }

    void ShowOne(string sprite)
    {
        for (var i = 0; i < _stars.Length; i++)
            Set(i, i == 0 ? sprite : null);
        _stars[0].Node.SetScale(LoneScale);
    }

    void Set(int index, string? sprite)
    {
        var star = _stars[index];
        star.Node.KillTweens();
        star.Node.SetScale(1);
        star.Color = Color.White;
        star.Sprite = sprite == null ? null : _assets.LoadSprite(sprite);
        star.SetActive(sprite != null);
    }
}
