// PENDING
namespace Duskward.Game.Equipment;

public sealed class InventoryViewController : Component, ITemplate
{
    public void LoadDataScroll() { }

    public Node Build(Kit ui) => ui.Layer();
}
