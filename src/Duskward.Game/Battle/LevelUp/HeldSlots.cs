using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>A row of six small slots that shows which weapons, or which supplies, the hero holds.</summary>
public sealed class HeldSlots : Component
{
    [Inject]
    readonly IAssetManager _assets = null!;

    readonly Image[] _icons = new Image[PlayerManager.Slots];

    public static Node Build(Kit ui, out HeldSlots row, Hue hue)
    {
        var slots = row = new HeldSlots();
        var wells = Enumerable
            .Range(0, PlayerManager.Slots)
            .Select(i => ui.On(Theme.Inset, ui.Box(74, 74, ui.Icon(out slots._icons[i], 64))));
        return ui.On(hue.Plate, ui.Row(4, [.. wells]).Padded(14)).Having(slots);
    }

    public void Show(List<string> ids)
    {
        for (var i = 0; i < _icons.Length; i++)
            _icons[i].Sprite = i < ids.Count ? _assets.LoadSprite(ids[i]) : null;
    }
}
