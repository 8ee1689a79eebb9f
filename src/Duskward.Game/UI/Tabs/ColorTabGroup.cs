namespace Duskward.Game.UI;

/// <summary>Fixed tabs whose own image also tells whether they are selected.</summary>
public sealed class ColorTabGroup(Sprite sprSelect, Sprite sprDeselect, params TabCell[] tabs) : TabGroup(tabs)
{
    protected override void Draw(TabCell tab, bool isSelected)
    {
        base.Draw(tab, isSelected);
        tab.Node.Get<Image>()?.Sprite = isSelected ? sprSelect : sprDeselect;
    }
}
