namespace Duskward.Game.UI;

/// <summary>Colours a fill bar by how full it is: the start colour when full, the end colour when empty.</summary>
public sealed class LerpColor(Image img, Color startColor, Color endColor) : Component
{
    protected override void OnFrame() => img.Color = Color.Lerp(endColor, startColor, img.FillAmount);
}
