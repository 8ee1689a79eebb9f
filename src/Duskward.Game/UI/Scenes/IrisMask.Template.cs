/*
 * Makes the iris its layer's own graphic, hidden until DoScaleMask activates it.
 */
namespace Duskward.Game.UI;

public sealed partial class IrisMask : ITemplate
{
    public Node Build(Kit ui) => ui.Layer().Having(this).Tinted(Theme.Ink).Blocking().Hidden();
}
