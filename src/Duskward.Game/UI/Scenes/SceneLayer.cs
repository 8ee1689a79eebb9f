namespace Duskward.Game.UI;

/// <summary>The layers of the canvas, from back to front.</summary>
public enum SceneLayer
{
    Main,
    Overlay,
    OverlaySafeArea,
}
