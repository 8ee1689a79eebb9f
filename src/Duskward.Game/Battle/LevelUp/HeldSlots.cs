namespace Duskward.Game.Battle;

/// <summary>A row of six small slots that shows which weapons, or which supplies, the hero holds.</summary>
public sealed partial class HeldSlots : Component
{
    [Inject]
    readonly IAssetManager _assets = null!;

    readonly Image[] _icons = new Image[PlayerManager.Slots];

    public void Show(List<string> ids)
    {
        for (var i = 0; i < _icons.Length; i++)
            _icons[i].Sprite = i < ids.Count ? _assets.LoadSprite(ids[i]) : null;
    }
}
