using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public partial class RewardItemCell : ITemplate
{
    MyButton _btnClick = null!;
    ItemFace _face = null!;

    public virtual Node Build(Kit ui)
    {
        var cell = ui.Tappable(out _btnClick, ui.Box(ItemFace.Size, ItemFace.Size, ui.Part(out _face)));
        // Until it has something to choose, the cell leaves taps to whatever lies behind it.
        _btnClick.Enabled = false;
        return cell;
    }
}
