namespace Duskward.Game.UI;

public sealed partial class MiniItemCell : ITemplate
{
    public const float Size = 124;

    MyButton _btnClick = null!;
    ItemFace _face = null!;

    public Node Build(Kit ui) => ui.Tappable(out _btnClick, ui.Box(Size, Size, ui.Part(out _face)));
}
