namespace Duskward.Game.UI;

/// <summary>The tabs that a template fixes.</summary>
public class TabGroup(params TabCell[] tabs) : TabGroupBase
{
    protected override void OnCreate() => Adopt(tabs);
}
