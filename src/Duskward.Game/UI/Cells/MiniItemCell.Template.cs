/*
 * Builds the square cell; an override must also assign the button and face used by the cell's
 * logic.
 */
namespace Duskward.Game.UI;

public partial class MiniItemCell : ITemplate
{
    public const float Size = 124;

    protected MyButton _btnClick = null!;
    protected ItemFace _face = null!;

    public virtual Node Build(Kit ui) => ui.Tappable(out _btnClick, ui.Box(Size, Size, ui.Part(out _face)));
}
